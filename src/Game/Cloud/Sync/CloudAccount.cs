using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace CartridgeMogul.Cloud;

/// <summary>Who the player says they are. It names their backup and proves nothing.</summary>
public sealed partial record CloudAccount(string Email, string UserId)
{
    /// <summary>The longest address that mail can be sent to.</summary>
    public const int MaxLength = 254;

    /// <summary>The account of a typed address, in whatever case; null if that is no address.</summary>
    public static CloudAccount? Of(string typed)
    {
        var email = typed.Trim().ToLowerInvariant();
        return email.Length <= MaxLength && Address().IsMatch(email)
            ? new(email, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(email)), 0, 16))
            : null;
    }

    public static string FileOf(string userId) => $"storage/{Uri.EscapeDataString(userId)}cmgqps.json";

    [GeneratedRegex(@"^[^@\s<>]+@[^@\s<>]+\.[^@\s<>.]+$")]
    private static partial Regex Address();
}
