using System.Collections.Concurrent;

namespace CartridgeMogul.Tests;

public sealed class WebDavTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly ConcurrentQueue<string?> logIns = new();
    private string? brokenMethod;

    public WebDavTests() => server.Intercept = Answer;

    private IEnumerable<string> Methods => server.Requests.Select(request => request.Split(' ')[0]);

    public void Dispose() => server.Dispose();

    [Fact]
    public void ABackupIsMadeAndDeletedWithThePasswordKeptOutOfTheLog()
    {
        using var player = Device(server.Address);

        player.SignIn();
        Assert.Matches("^saves/storage/[0-9a-f]{32}cmgqps.json$", Assert.Single(server.Files).Key);
        player.DeleteBackup();

        Assert.Empty(server.Files);
        Assert.Equal(["GET", "MKCOL", "PUT", "DELETE"], Methods);
        Assert.All(logIns, header => Assert.Equal("Basic YWRhOnNlc2FtZQ==", header));
        Assert.DoesNotContain(player.Log.Messages, line => line.Contains("sesame") || line.Contains("YWRh"));
    }

    [Fact]
    public void AFailedDownloadUploadsNothingAndSettlesNothing()
    {
        brokenMethod = "GET";
        using var player = Device(server.Address);

        player.SignIn();

        Assert.Contains("sign-in-failed", player.Panels);
        Assert.Equal(["GET"], Methods);
        Assert.False(player.Game.CloudStorage.CheckServerPanelData.Value);
    }

    [Fact]
    public void AFailedUploadSettlesTheDeviceButNotForAnotherAccount()
    {
        using (var first = Device(server.Address))
            first.SignIn();
        var backup = server.Files.ToArray();
        brokenMethod = "PUT";
        using var player = Device(server.Address);

        player.SignIn("adda@example.org");
        Assert.True(player.Game.CloudStorage.CheckServerPanelData.Value);
        brokenMethod = null;
        player.Click("sign-in-failed/yes");
        player.SignIn();

        Assert.Contains("save-choice", player.Panels);
        Assert.Equal(backup, server.Files);
        Assert.DoesNotContain("DELETE", Methods);
    }

    [Fact]
    public void ThePasswordNeverTravelsInTheClear()
    {
        using var player = Device(new("http://saves.example/"));

        player.SignIn();

        Assert.Contains("sign-in-failed", player.Panels);
        Assert.Contains(player.Log.Messages, line => line.Contains("without https"));
    }

    private static Player Device(Uri address)
    {
        var player = Player.Playing(
            Fixture.TutorialDone,
            options: new() { Settings = new(CloudAddress: $"{address}saves") }
        );
        player.Host.CloudCredentials = new("ada", "sesame");
        return player;
    }

    private LoopbackAnswer? Answer(LoopbackRequest request)
    {
        logIns.Enqueue(request.Headers.GetValueOrDefault("Authorization"));
        if (request.Method == brokenMethod)
            return new(503);
        if (request.Method == "PUT")
            server.Files[request.Path] = request.Body;
        else if (request.Method == "DELETE")
            server.Files.TryRemove(request.Path, out _);
        else
            return null;
        return new(200);
    }
}
