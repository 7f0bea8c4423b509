namespace CartridgeMogul.Cloud;

/// <summary>The account that this device last signed in with.</summary>
public sealed class RememberedAccount(Prefs prefs)
{
    private const string Nobody = "null";

    private readonly Kind first = new(prefs.Bool("GoogleSignInActive"), prefs.Text("GoogleUserId", Nobody));

    /// <summary>The save has room for a second kind of account, which cannot be signed in to.</summary>
    private readonly Kind second = new(prefs.Bool("AppleSignInActive"), prefs.Text("AppleUserId", Nobody));

    public Stored<string> UserCloudEmail { get; } = prefs.Text("UserEmail", Nobody);

    /// <summary>Whose backup this device keeps, of either kind; null while signed out.</summary>
    public string? UserId => first.SignedInId ?? second.SignedInId;

    /// <summary>The account that a start signs in to without asking.</summary>
    public CloudAccount? Current => first.SignedInId is { } id ? new(UserCloudEmail.Value, id) : null;

    public void Remember(CloudAccount account)
    {
        UserCloudEmail.Value = account.Email;
        first.UserId.Value = account.UserId;
        first.Active.Value = true;
    }

    public void OnSignOut()
    {
        foreach (var kind in (Kind[])[first, second])
        {
            kind.Active.Value = false;
            kind.UserId.Value = Nobody;
        }
        UserCloudEmail.Reset();
    }

    private sealed record Kind(Stored<bool> Active, Stored<string> UserId)
    {
        public string? SignedInId => Active.Value ? UserId.Value : null;
    }
}
