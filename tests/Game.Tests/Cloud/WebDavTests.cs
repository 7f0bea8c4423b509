using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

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
    public void TwoComputersOnTheServerTakeTurnsAndTheCloudChangesHandsOnlyWhenAsked() =>
        new TwoComputers(fixture => Device(server.Address, fixture), BackupIfAny).TakeTurns();

    [Fact]
    public void ABackupDeletedOnOneComputerIsNotBroughtBackByTheOther() =>
        new TwoComputers(fixture => Device(server.Address, fixture), BackupIfAny).DeleteOnOne();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUploadThatCrossesAnotherComputersAsksInsteadOfReplacingIt(bool settled)
    {
        byte[] theirs;
        using (var other = Player.Playing(Fixture.LateGame))
            theirs = Encoding.UTF8.GetBytes(PlayerCloudData.ToJson(other.Game));
        using var player = Device(server.Address);
        if (settled)
        {
            player.SignIn();
            player.Click("settings/close");
            crossing = theirs;
            player.Restart();
            player.Wait(5);
        }
        else
        {
            crossing = theirs;
            player.SignIn();
        }

        Assert.Contains("save-choice", player.Panels);
        Assert.Equal("Level 60", player.TextOf("save-choice/cloud-level"));
        Assert.Equal(theirs, Assert.Single(server.Files).Value);
        Assert.Equal(["PUT", "GET"], Methods.TakeLast(2));

        player.Click("save-choice/device");
        player.Click("save-confirm/yes");
        player.Wait(3);
        Assert.Equal(1, (int?)BackupIfAny()?["spd_lvl"]);
    }

    [Fact]
    public void ThePasswordNeverTravelsInTheClear()
    {
        using var player = Device(new("http://saves.example/"));

        player.SignIn();

        Assert.Contains("sign-in-failed", player.Panels);
        Assert.Contains(player.Log.Messages, line => line.Contains("without https"));
    }

    private JsonObject? BackupIfAny() =>
        server.Files.Values.SingleOrDefault() is { } body ? JsonNode.Parse(body)?.AsObject() : null;

    private static Player Device(Uri address, Fixture fixture = Fixture.TutorialDone)
    {
        var player = Player.Playing(fixture, options: new() { Settings = new(CloudAddress: $"{address}saves") });
        player.Host.CloudCredentials = new("ada", "sesame");
        return player;
    }

    /// <summary>Another computer's upload, which lands just before the next one that this test sees.</summary>
    private byte[]? crossing;

    /// <summary>A WebDAV server that tags each state of a file and holds an upload to the tag that it names.</summary>
    private LoopbackAnswer? Answer(LoopbackRequest request)
    {
        logIns.Enqueue(request.Headers.GetValueOrDefault("Authorization"));
        if (request.Method == brokenMethod)
            return new(503);
        if (request.Method == "PUT" && Interlocked.Exchange(ref crossing, null) is { } other)
            server.Files[request.Path] = other;
        var tag = server.Files.TryGetValue(request.Path, out var found) ? TagOf(found) : null;
        switch (request.Method)
        {
            case "GET":
                return found is null ? new(404) : new(200, found, ETag: tag);
            case "PUT":
                var expected = request.Headers.GetValueOrDefault("If-Match");
                if (
                    request.Headers.ContainsKey("If-None-Match")
                        ? tag is not null
                        : expected is not null && expected != tag
                )
                    return new(412);
                server.Files[request.Path] = request.Body;
                return new(tag is null ? 201 : 204);
            case "DELETE":
                server.Files.TryRemove(request.Path, out _);
                return new(204);
            default:
                return null;
        }
    }

    private static string TagOf(byte[] body) => $"\"{Convert.ToHexStringLower(SHA256.HashData(body))[..16]}\"";
}
