/*
 * Runs the game's cloud backup against a loopback WebDAV server and checks the files, the requests
 * and what the player is shown. Requests reach Answer through the server's Intercept hook; it may
 * hold one, break it or slip another computer's upload in beside it, and otherwise leaves the
 * reply to Stored, which keeps files in server.Files and tags them with TagOf. Tests steer this by
 * setting the fields brokenMethod, broken, tags, heldPut and crossing, which are read anew at each
 * request, so a field must be set before the player action it is meant to affect.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace CartridgeMogul.Tests;

public sealed class WebDavTests : IDisposable
{
    private readonly LoopbackServer server = new();
    /// <summary>
    /// The Authorization header of each request in order of arrival, with null for a request that
    /// carried none.
    /// </summary>
    private readonly ConcurrentQueue<string?> logIns = new();
    /// <summary>
    /// The method that gets the broken answer instead of the stored one; null, or an empty string,
    /// matches no request.
    /// </summary>
    private string? brokenMethod;
    private LoopbackAnswer broken = new(503);
    private Tags tags = Tags.Honoured;

    /// <summary>An upload is answered only once this is set.</summary>
    private ManualResetEventSlim? heldPut;

    public WebDavTests() => server.Intercept = Answer;

    /// <summary>
    /// Evaluated afresh at each use, so it shows the requests made so far; a count taken earlier
    /// can serve as the starting point for a later Skip.
    /// </summary>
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
        // The exact list proves that MKCOL comes before the upload and that nothing is sent twice.
        // Stored has no reply for MKCOL and returns null for it.
        Assert.Equal(["GET", "GET", "MKCOL", "PUT", "GET", "DELETE"], Methods);
        Assert.All(logIns, header => Assert.Equal("Basic YWRhOnNlc2FtZQ==", header));
        // Basic authentication only encodes the name and password, so the log is searched for the
        // start of the encoded form as well as for the plain password.
        Assert.DoesNotContain(player.Log.Messages, line => line.Contains("sesame") || line.Contains("YWRh"));
    }

    [Fact]
    public void AFailedDownloadUploadsNothingAndSettlesNothing()
    {
        brokenMethod = "GET";
        using var player = Device(server.Address);

        player.SignIn();

        Assert.Contains("sign-in-failed", player.Panels);
        // One GET and nothing after it: a failed download must not be taken for an empty server,
        // or a backup already there could be replaced.
        Assert.Equal(["GET"], Methods);
        Assert.False(player.Game.CloudStorage.CheckServerPanelData.Value);
    }

    [Fact]
    public void AFailedUploadSettlesTheDeviceButNotForAnotherAccount()
    {
        using (var first = Device(server.Address))
            first.SignIn();
        // A copy, because server.Files changes as requests come in and could not otherwise be
        // compared with itself later.
        var backup = server.Files.ToArray();
        brokenMethod = "PUT";
        using var player = Device(server.Address);

        // Signs in under another address than the default one that made the backup. The upload
        // fails, yet the device counts as settled.
        player.SignIn("adda@example.org");
        Assert.True(player.Game.CloudStorage.CheckServerPanelData.Value);
        brokenMethod = null;
        player.Click("sign-in-failed/yes");
        // Back to the first account, with uploads working again. If being settled carried over
        // from the other account, this sign-in could overwrite the first device's backup without
        // asking.
        player.SignIn();

        Assert.Contains("save-choice", player.Panels);
        Assert.Equal(backup, server.Files);
        Assert.DoesNotContain("DELETE", Methods);
    }

    [Fact]
    public void TwoComputersOnTheServerTakeTurnsAndTheCloudChangesHandsOnlyWhenAsked() => Computers().TakeTurns();

    [Fact]
    public void ABackupDeletedOnOneComputerIsNotBroughtBackByTheOther() => Computers().DeleteOnOne();

    [Fact]
    public void TwoComputersStartingTogetherNeverReplaceEachOther() => Computers().CrossStarts();

    [Fact]
    public void KeepingThisComputersStudioAfterTheOtherUploadedIsAskedAgain() => Computers().RefuseAStaleChoice();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABackupDeletedWhileTheOtherComputerAsksIsSaidToBeGone(bool backUpAnyway) =>
        Computers().DeleteWhileAsking(backUpAnyway);

    /// <summary>
    /// Whether the server holds an upload to its tags or not, and whenever the other computer's upload lands, this one
    /// asks: before the upload a fresh look finds it, and just after it the read-back does.
    /// </summary>
    [Theory]
    [InlineData(false, Tags.Honoured, "PUT", false)]
    [InlineData(true, Tags.Honoured, "PUT", false)]
    [InlineData(true, Tags.Ignored, "GET", false)]
    [InlineData(true, Tags.Ignored, "PUT", true)]
    [InlineData(true, Tags.Weak, "GET", false)]
    public void AnUploadThatCrossesAnotherComputersAsksInsteadOfReplacingIt(
        bool settled,
        Tags server,
        string landsAt,
        bool afterIt
    )
    {
        // The other computer's save as the bytes it would upload, made from a much later game so
        // that the two studios are easy to tell apart.
        byte[] theirs;
        using (var other = Player.Playing(Fixture.LateGame))
            theirs = Encoding.UTF8.GetBytes(PlayerCloudData.ToJson(other.Game));
        using var player = Device(this.server.Address);
        // The parameter hides the field of the same name, so the loopback server is reached
        // through this.server in this method.
        tags = server;
        if (settled)
        {
            // Makes this device's own backup first, so that the upload after the restart replaces
            // a known file. The crossing is set only afterwards, or the sign-in's requests would
            // use it up.
            player.SignIn();
            player.Click("settings/close");
            // With "GET" the restart's first download must still see the old file, so one is
            // skipped: Skip goes from 1 to 0 there, and the second GET finds the other save.
            crossing = new(theirs, landsAt, Skip: landsAt == "GET" ? 1 : 0, afterIt);
            player.Restart();
            player.Wait(5);
        }
        else
        {
            crossing = new(theirs, landsAt, Skip: 0, afterIt);
            player.SignIn();
        }

        Assert.Contains("save-choice", player.Panels);
        Assert.Equal("Level 60", player.TextOf("save-choice/cloud-level"));
        // The stored bytes are still the other computer's, so nothing was replaced before the
        // player chose.
        Assert.Equal(theirs, Assert.Single(this.server.Files).Value);

        // The crossing lands once only, so this confirmed choice meets no further rival and puts
        // the level 1 studio on the server.
        player.Click("save-choice/device");
        player.Click("save-confirm/yes");
        player.Wait(3);
        Assert.Equal(1, (int?)BackupIfAny()?["spd_lvl"]);
    }

    [Fact]
    public void AServerThatRefusesEveryUploadIsAskedOnceAndThenThePlayerIs()
    {
        using var player = Device(server.Address);
        player.SignIn();
        player.Click("settings/close");
        // Set after the first backup, so that a file exists and the next upload names a tag, which
        // is then refused even when it is right.
        tags = Tags.NeverMatching;
        var before = Methods.Count();

        player.Restart();
        player.Wait(10);

        Assert.Contains("save-choice", player.Panels);
        // A single PUT after the restart: the refusal leads to another look at the server and then
        // to the question, not to a loop of uploads.
        Assert.Equal(["GET", "GET", "PUT", "GET"], Methods.Skip(before));
    }

    /// <summary>A start that cannot back up says so once, in the corner, and the settings say it until a backup works.</summary>
    [Theory]
    [InlineData("GET", 500, 0, "CloudSave/troubleServer")]
    [InlineData("PUT", 507, 0, "CloudSave/troubleFull")]
    [InlineData("GET", 401, 0, "CloudSave/troubleRefused")]
    [InlineData("GET", 200, 100, "CloudSave/troubleCutOff")]
    [InlineData("", 0, 0, "CloudSave/troubleUnreachable")]
    public void AStartThatCannotBackUpSaysWhyUntilABackupWorks(string method, int status, int cutShortBy, string why)
    {
        using var player = Device(server.Address);
        player.SignIn();
        player.Click("settings/close");
        (brokenMethod, broken) = (method, new(status, new byte[200], CutShortBy: cutShortBy));
        // The row with an empty method breaks no request; it takes the network away instead.
        player.Host.NetworkReachable = method.Length > 0;

        player.Restart();
        var told = player.Game.Translate(why);
        Assert.Equal(told, player.TextOf("cloud-note/message"));
        // The corner note goes away by itself, while the settings keep the same sentence until a
        // backup succeeds.
        player.Wait(10);
        Assert.False(player.Sees("cloud-note"));
        player.Click("main/settings");
        Assert.Equal(told, player.TextOf("settings/trouble"));
        Assert.False(player.Sees("settings/tick") || player.Sees("settings/replace"));

        (brokenMethod, player.Host.NetworkReachable) = (null, true);
        player.Restart();
        player.Wait(5);
        player.Click("main/settings");
        Assert.True(player.Sees("settings/tick"));
        Assert.False(player.Sees("settings/trouble"));
    }

    [Fact]
    public void KeepingThisComputersStudioWhoseUploadFailsSaysSo()
    {
        using (var first = Device(server.Address, Fixture.MidGame))
            first.SignIn();
        var backup = server.Files.ToArray();
        using var player = Device(server.Address);
        player.SignIn();
        // Broken only after the sign-in has led to the choice, so the upload that fails is the one
        // the player confirmed.
        brokenMethod = "PUT";

        player.Click("save-choice/device");
        player.Click("save-confirm/yes");
        player.WaitForCloud();

        Assert.Contains("sign-in-failed", player.Panels);
        player.Click("sign-in-failed/close");
        Assert.False(player.Sees("settings/tick"));
        Assert.Equal(player.Game.Translate("CloudSave/troubleServer"), player.TextOf("settings/trouble"));
        Assert.Equal(backup, server.Files);
    }

    /// <summary>The server keeps the game's upload waiting, and the game plays on meanwhile with the wait in sight.</summary>
    [Fact]
    public void ASlowServerLeavesTheGameInPlayAndShowsTheWait()
    {
        using var player = Device(server.Address);
        player.SignIn();
        player.Click("settings/close");
        using var answered = new ManualResetEventSlim();
        (heldPut, player.WaitsForServers) = (answered, false);

        player.Restart();
        // The first PUT came from the sign-in and the second is the one now held. A request is
        // listed before it is answered, so this wait can end while the upload hangs.
        player.WaitUntil(() => Methods.Count(method => method == "PUT") == 2);
        Assert.Equal(player.Game.Translate("CloudSave/backingUp"), player.TextOf("cloud-note/message"));
        // Opening and closing a panel shows that the game still takes clicks, and that the note
        // outlasts the visit.
        player.Click("main/settings");
        player.Click("settings/close");
        Assert.True(player.Sees("cloud-note"));

        answered.Set();
        player.WaitUntil(() => !player.Sees("cloud-note"));
        player.Click("main/settings");
        Assert.True(player.Sees("settings/tick"));
    }

    /// <summary>
    /// Both computers are built by the same factory and so share one server, account and set of
    /// switches.
    /// </summary>
    private TwoComputers Computers() => new(fixture => Device(server.Address, fixture), BackupIfAny);

    /// <summary>
    /// Null when the server is empty. More than one file makes SingleOrDefault throw, so reading
    /// the backup also checks that there is a single one.
    /// </summary>
    private JsonObject? BackupIfAny() =>
        server.Files.Values.SingleOrDefault() is { } body ? JsonNode.Parse(body)?.AsObject() : null;

    private static Player Device(Uri address, Fixture fixture = Fixture.TutorialDone)
    {
        var player = Player.Playing(fixture, options: new() { Settings = new(CloudAddress: $"{address}saves") });
        player.Host.CloudCredentials = new("ada", "sesame");
        return player;
    }

    /// <summary>How the server tags a file, and whether it holds an upload to its tag.</summary>
    public enum Tags
    {
        /// <summary>
        /// If-Match must equal the current tag, and If-None-Match is refused once a file exists.
        /// </summary>
        Honoured,

        /// <summary>As nginx does.</summary>
        Ignored,

        /// <summary>As Apache does for a file written within the last second.</summary>
        Weak,
        /// <summary>
        /// Any upload with If-Match is refused, though a first one with If-None-Match still gets
        /// through while there is no file.
        /// </summary>
        NeverMatching,
    }

    /// <summary>Another computer's upload, which lands at the next request of that method that this test sees, or just after it.</summary>
    private sealed record Crossing(byte[] Body, string Method, int Skip, bool After);

    /// <summary>
    /// Null when no upload is due. Answer clears it as the upload lands, so each crossing happens
    /// once.
    /// </summary>
    private Crossing? crossing;

    /// <summary>A WebDAV server that tags each state of a file and, unless told otherwise, holds an upload to the tag that it names.</summary>
    private LoopbackAnswer? Answer(LoopbackRequest request)
    {
        // Noted before any branch, so requests that are held or broken are checked for their login
        // too.
        logIns.Enqueue(request.Headers.GetValueOrDefault("Authorization"));
        if (request.Method == "PUT")
            heldPut?.Wait(TimeSpan.FromMinutes(1));
        // Tested before the crossing, so a broken request does not use it up.
        if (request.Method == brokenMethod)
            return broken;
        if (crossing is not { } other || other.Method != request.Method)
            return Stored(request);
        if (other.Skip > 0)
        {
            crossing = other with { Skip = other.Skip - 1 };
            return Stored(request);
        }
        crossing = null;
        if (!other.After)
            server.Files[request.Path] = other.Body;
        // Worked out before a late crossing lands, so the game is told that its upload succeeded
        // although the other save then takes its place.
        var answer = Stored(request);
        if (other.After)
            server.Files[request.Path] = other.Body;
        return answer;
    }

    private LoopbackAnswer? Stored(LoopbackRequest request)
    {
        // The tag of the file as it stands before this request, or null if there is none; the PUT
        // branch relies on it for both the condition and the status.
        var tag = server.Files.TryGetValue(request.Path, out var found) ? TagOf(found) : null;
        switch (request.Method)
        {
            case "GET":
                return found is null ? new(404) : new(200, found, ETag: tag);
            case "PUT":
                var expected = request.Headers.GetValueOrDefault("If-Match");
                // Replies 412 if If-None-Match is sent and the file exists, or if If-Match names a
                // tag other than the current one, which includes a file that is gone. With neither
                // header the upload is unconditional.
                if (
                    tags != Tags.Ignored
                    && (
                        request.Headers.ContainsKey("If-None-Match")
                            ? tag is not null
                            : expected is not null && (expected != tag || tags == Tags.NeverMatching)
                    )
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

    /// <summary>
    /// Derived from the content alone, so equal bodies share a tag and any change gives a new one.
    /// Weak mode only adds the W/ prefix.
    /// </summary>
    private string TagOf(byte[] body) =>
        (tags == Tags.Weak ? "W/" : "") + $"\"{Convert.ToHexStringLower(SHA256.HashData(body))[..16]}\"";
}
