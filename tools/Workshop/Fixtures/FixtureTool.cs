/*
 * Turns a fixture name and a folder into a rewritten save by opening a player on that folder,
 * clearing its preferences and handing its game to Fixtures.Write.
 */
using System.CommandLine;

namespace CartridgeMogul.Workshop;

/// <summary><c>./dev fixture</c>: replaces the save in a data folder with a fixture.</summary>
public sealed class FixtureTool : ITool
{
    public Command Command
    {
        get
        {
            Argument<string> name = new("name");
            Argument<string> folder = new("folder");
            name.AcceptOnlyFromAmong("tutorial-done", "mid-game", "late-game");
            var command = new Command("fixture", "Writes a save into a data folder.") { name, folder };
            command.SetAction(given =>
            {
                // The hyphen goes and case is ignored, so "mid-game" becomes "midgame" and parses
                // as MidGame.
                var fixture = Enum.Parse<Fixture>(given.GetRequiredValue(name).Replace("-", ""), ignoreCase: true);
                using var player = new Player(new() { DataFolder = given.GetRequiredValue(folder) });
                // Clearing comes first, because the fixture sets only its own values and older
                // ones would remain beside them.
                player.Arrange(game => game.Prefs.DeleteAll());
                player.Arrange(game => Fixtures.Write(fixture, game));
            });
            return command;
        }
    }
}
