using System.Net;
using System.Text.Json.Nodes;

namespace CartridgeMogul.Tests;

/// <summary>
/// The two-computer cases on real WebDAV servers, which the check starts on this machine and names in the environment.
/// Each test has a folder of its own there.
/// </summary>
public sealed class RealServerTests
{
    private static readonly HttpClient Http = new();
    private readonly string folder = $"saves-{Guid.NewGuid():N}";

    public static TheoryData<string> Servers => [DavServers.Nginx, DavServers.Apache];

    [DavServersTheory]
    [MemberData(nameof(Servers))]
    public void TwoComputersTakeTurnsAndTheCloudChangesHandsOnlyWhenAsked(string server) =>
        Computers(server).TakeTurns();

    [DavServersTheory]
    [MemberData(nameof(Servers))]
    public void ABackupDeletedOnOneComputerIsNotBroughtBackByTheOther(string server) => Computers(server).DeleteOnOne();

    [DavServersTheory]
    [MemberData(nameof(Servers))]
    public void TwoComputersStartingTogetherNeverReplaceEachOther(string server) => Computers(server).CrossStarts();

    [DavServersTheory]
    [MemberData(nameof(Servers))]
    public void KeepingThisComputersStudioAfterTheOtherUploadedIsAskedAgain(string server) =>
        Computers(server).RefuseAStaleChoice();

    [DavServersTheory]
    [MemberData(nameof(Servers))]
    public void ABackupDeletedWhileTheOtherComputerAsksIsSaidToBeGone(string server) =>
        Computers(server).DeleteWhileAsking(backUpAnyway: true);

    private TwoComputers Computers(string server)
    {
        var address = new Uri(new Uri(DavServers.AddressOf(server)), folder + "/");
        var backup = new Uri(address, CloudAccount.FileOf(CloudAccount.Of(CloudErrands.UsualEmail)?.UserId ?? ""));

        // The folder that the settings name is the player's to make, as on any server.
        using var made = Http.Send(new(new("MKCOL"), address));
        made.EnsureSuccessStatusCode();
        return new(
            fixture => Player.Playing(fixture, options: new() { Settings = new(CloudAddress: address.AbsoluteUri) }),
            () => BackupAt(backup)
        );
    }

    private static JsonObject? BackupAt(Uri file)
    {
        using var response = Http.GetAsync(file).Result;
        return response.StatusCode == HttpStatusCode.NotFound
            ? null
            : JsonNode.Parse(response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().Result)?.AsObject();
    }
}

/// <summary>The servers that the check starts, by the variables that it sets.</summary>
internal static class DavServers
{
    public const string Nginx = "CARTRIDGE_MOGUL_NGINX_DAV";
    public const string Apache = "CARTRIDGE_MOGUL_APACHE_DAV";

    public static bool AreRunning =>
        Environment.GetEnvironmentVariable(Nginx) is { Length: > 0 }
        && Environment.GetEnvironmentVariable(Apache) is { Length: > 0 };

    public static string AddressOf(string variable) =>
        Environment.GetEnvironmentVariable(variable) ?? throw new InvalidOperationException($"{variable} is not set.");
}

/// <summary>Runs only where the check has started the servers.</summary>
public sealed class DavServersTheoryAttribute : TheoryAttribute
{
    public DavServersTheoryAttribute()
    {
        if (!DavServers.AreRunning)
            Skip =
                $"No WebDAV servers to try: ./check starts nginx and Apache and names them in {DavServers.Nginx} and {DavServers.Apache}.";
    }
}
