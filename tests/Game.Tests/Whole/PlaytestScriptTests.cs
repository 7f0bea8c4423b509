/*
 * Runs PlaytestScript line by line against a game with a real data folder, and checks the JSON
 * answers, the screen and what reaches the disk. The constructor starts a game with no ads to
 * show, and each test gets its own instance and temporary folder. Run demands success from its
 * lines and returns the last answer, while Refusal demands an error. Started builds a player in a
 * named subfolder, which lets one test compare several saves.
 */
using System.Text.Json;

namespace CartridgeMogul.Tests;

/// <summary>The command language, as a script outside the repository meets it: with a real data folder.</summary>
public sealed class PlaytestScriptTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cartridge-mogul-");
    private readonly Player player;
    private readonly PlaytestScript script;

    public PlaytestScriptTests()
    {
        player = Started("first", seed: 1, Fixture.TutorialDone);
        script = new(player);
        Run("ads empty", "wait 9");
    }

    public void Dispose()
    {
        // The player goes first, so that it has let go of its files when the folder is deleted.
        player.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheScreenIsListedClickedAndPictured()
    {
        var items = Run("ui").GetProperty("items").EnumerateArray().ToArray();
        string[] promised = ["balance", "per-second", "per-tap", "level", "manage", "store", "settings", "income"];
        Assert.All(promised, name => Assert.Contains(items, item => NameOf(item) == $"main/{name}"));
        var store = items.First(item => NameOf(item) == "main/store");
        Assert.Equal(
            ["name", "text", "rect", "button", "clickable", "overflows"],
            store.EnumerateObject().Select(member => member.Name)
        );

        // By its place, by its words and by its name.
        var rect = store.GetProperty("rect").Deserialize<int[]>() ?? [];
        string[] ways =
        [
            $"tap {rect[0] + rect[2] / 2} {rect[1] + rect[3] / 3}",
            $"click {store.GetProperty("text")}",
            "click main/store",
        ];
        foreach (var way in ways)
        {
            Assert.Equal(1, Run(way, "ui").GetProperty("openPanels").GetInt32());
            Assert.Contains("covered", Refusal("click main/manage"));
            Assert.Equal(0, Run("key escape", "ui").GetProperty("openPanels").GetInt32());
        }

        // The folder in this path does not exist yet, so taking the picture has to create it.
        var file = Path.Combine(folder.FullName, "new folder", "shot.png");
        Run($"shot {file}");
        // In a PNG, bytes 16 to 23 hold width and height, high byte first. 720 is 2 * 256 + 208
        // and 1280 is 5 * 256 + 0, which proves a picture of the full 720 by 1280.
        Assert.Equal([0, 0, 720 >> 8, 720 & 255, 0, 0, 1280 >> 8, 1280 & 255], File.ReadAllBytes(file)[16..24]);
    }

    [Fact]
    public void QuittingKeepsATapAndAKillLosesIt()
    {
        // Going to the background saves, so the balance read next is the one a kill must fall back
        // to.
        Run("minimise", "restore");
        var committed = Balance();
        Run("tap 360 700", "kill");
        Assert.Equal(committed, Balance());

        Run("away 3600", "start", "wait 9", "tap 360 700", "quit");
        Assert.True(Balance() > committed);
        Assert.Equal(3, Run("get CartridgeMogulLaunchCounter").GetProperty("value").GetInt32());
        // Asking for an unknown key succeeds with a null value; it is not refused.
        Assert.Equal(JsonValueKind.Null, Run("get nothing").GetProperty("value").ValueKind);
    }

    [Fact]
    public void AQuitThatCannotSaveIsNoSuccess()
    {
        // Quits first, so that the game no longer holds the save when it is swapped for a folder
        // of the same name, which cannot be opened as a database.
        Run("quit");
        var save = Path.Combine(player.DataFolder, "save.db");
        File.Delete(save);
        Directory.CreateDirectory(save);
        Run("start", "wait 9");
        Assert.Contains("could not be saved", Refusal("quit"));
    }

    [Fact]
    public void TheOutsideWorldAndTheKeyboardReachTheGame()
    {
        // Selecting the old name lets the typing replace it. Backspace then takes off the
        // exclamation mark, leaving "Two words".
        Run("click main/manage", "click manage/rename", "click company-name/name", "key selectall");
        Run("type Two words!", "key backspace", "key enter");
        Assert.Equal("Two words", Run("get playername").GetProperty("value").GetString(), ignoreCase: true);

        // The same button meets three outcomes in turn: no network, then no ad, because the
        // constructor emptied the supply, and at last an ad once it is filled.
        Run("click manage/close", "network down", "click main/video", "click video/watch", "click no-internet/close");
        Run(
            "network up",
            "click video/watch",
            "ads fill",
            "click no-ad/close",
            "wait 2",
            "click video/watch",
            "click ad/close"
        );
    }

    [Fact]
    public void WhatCannotBeDoneIsRefusedAndTheScriptGoesOn()
    {
        // Unknown commands, missing or unusable arguments, a control that is not on screen, and
        // commands that do not fit a running game, such as start and away.
        string[] mistakes =
        [
            "dance",
            "wait",
            "wait soon",
            "wait NaN",
            "tap 1",
            "click",
            "click store/close",
            "key 7",
            "shot",
            "network sideways",
            "start",
            "away 5",
        ];
        Assert.All(mistakes, line => Refusal(line));
        Run("minimise");
        // Minimised, the game does accept away, so these two are refused for their size, while the
        // tap is refused because nothing is on screen.
        Assert.All(["tap 360 700", "away 1e300", "away -1e11"], line => Refusal(line));
        Run("quit");
        Assert.All(["ui", "tap 1 1", "restore", "kill"], line => Refusal(line));
        // A run of refusals must leave the script able to start the game again.
        Run("start", "ui");
    }

    [Fact]
    public void TheSameSeedClockAndCommandsGiveTheSameSave()
    {
        string[] session =
        [
            "wait 9",
            "click ad/close",
            "hold 360 700 2",
            "drag 360 500 360 900",
            "wheel 360 700 3",
            "click main/league",
            "click league/close",
            "click main/market",
            "click market/close",
            "minimise",
            "away 90000",
            "restore",
            "wait 60",
            "quit",
        ];
        Assert.Equal(SaveAfter("once", seed: 5), SaveAfter("again", seed: 5));
        // A different seed must change the save; otherwise the equality above would hold for any
        // seed and prove nothing.
        Assert.NotEqual(SaveAfter("other", seed: 6), SaveAfter("more", seed: 5));

        // Uses a player and script of its own, in a folder named by the caller, so the runs cannot
        // share a save. The session ends with quit, so the store is read after the final save, and
        // sorting by key keeps the order of loading out of the comparison.
        KeyValuePair<string, PrefValue>[] SaveAfter(string name, int seed)
        {
            using var someone = Started(name, seed, Fixture.MidGame);
            var commands = new PlaytestScript(someone);
            Assert.All(session, line => Assert.Equal("""{"ok":true}""", commands.Answer(line)));
            using var store = new SqliteSaveStore(someone.DataFolder, someone.Log);
            return [.. store.Load().OrderBy(entry => entry.Key, StringComparer.Ordinal)];
        }
    }

    private static string? NameOf(JsonElement item) => item.GetProperty("name").GetString();

    private Player Started(string name, int seed, Fixture fixture)
    {
        var started = new Player(new() { DataFolder = Path.Combine(folder.FullName, name), Seed = seed });
        // The fixture has to be written before the start, which then loads it like an ordinary
        // save.
        started.Arrange(game => Fixtures.Write(fixture, game));
        started.Start();
        return started;
    }

    /// <summary>Expects every line to succeed, and gives the last answer.</summary>
    private JsonElement Run(params string[] lines)
    {
        // Sends the whole batch before checking anything, so a failed line does not stop those
        // after it. At least one line is needed, since the last answer is returned.
        var answers = Array.ConvertAll(lines, line => JsonElement.Parse(script.Answer(line)));
        Assert.All(answers, answer => Assert.True(answer.GetProperty("ok").GetBoolean(), answer.ToString()));
        return answers[^1];
    }

    /// <summary>
    /// Reading the error property throws when the command succeeded, and that is what makes this an
    /// assertion.
    /// </summary>
    private string Refusal(string line) => JsonElement.Parse(script.Answer(line)).GetProperty("error").ToString();

    /// <summary>
    /// Going through text lets the value be a JSON number or a string, and keeps balances too large
    /// for the usual number types exact.
    /// </summary>
    private BigInteger Balance() => BigInteger.Parse(Run("get gamescore").GetProperty("value").ToString());
}
