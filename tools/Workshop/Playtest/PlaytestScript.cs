/*
 * Turns a line of text into a player's action and its outcome into a line of JSON. Answer splits
 * off the first word as the command and hands the rest to Run, which answers "ui" and "get" with
 * data and leaves other commands to Act. Bad arguments and refused actions come back as ok =
 * false, so a script can carry on after them. What the player does lasts from one line to the
 * next, so the order of commands matters.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace CartridgeMogul.Workshop;

/// <summary>The playtest's command language. Scripts outside the repository rely on it: add, but never change.</summary>
public sealed class PlaytestScript(Player player)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public string Answer(string line)
    {
        // Only the first space splits, so "type  a b" types " a b", with its leading space kept.
        var words = line.TrimStart().Split(' ', 2);
        try
        {
            return JsonSerializer.Serialize(Run(words[0], words.Length > 1 ? words[1] : ""), Json);
        }
        catch (Exception error) when (error is FormatException || PlaytestException.IsRefusal(error))
        {
            // Other exceptions pass through to the caller, since they point to a fault in the game
            // and their trace is needed.
            return JsonSerializer.Serialize(new { ok = false, error = error.Message }, Json);
        }
    }

    private static double[] Numbers(string text, int count)
    {
        var numbers = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => double.Parse(word, CultureInfo.InvariantCulture))
            .ToArray();
        // double.Parse accepts "NaN" and turns "1e999" into infinity, so a matching count is not
        // enough.
        return numbers.Length == count && numbers.All(double.IsFinite)
            ? numbers
            : throw new FormatException($"This takes {count} number(s).");
    }

    /// <summary>
    /// Names are checked first because Enum.Parse alone would also take numbers such as "7" and
    /// lists joined by commas.
    /// </summary>
    private static T Choice<T>(string word)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(word.Trim(), StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(word, ignoreCase: true)
            : throw new FormatException($"\"{word}\" is not a choice here.");

    private object Run(string command, string rest)
    {
        switch (command)
        {
            case "ui":
                return new
                {
                    ok = true,
                    openPanels = player.Game.Ui.ActivePanelCount,
                    panels = player.Panels,
                    items = player.Items().ToList(),
                };
            case "get":
                return new { ok = true, value = player.Get(rest.Trim()) };
            default:
                // Act only picks the action, and the second pair of brackets runs it. An unknown
                // command throws while picking, a bad argument while running; Answer catches both.
                Act(command, rest)();
                return new { ok = true };
        }
    }

    private Action Act(string command, string rest) =>
        command switch
        {
            "wait" => () => player.Wait(Numbers(rest, 1)[0]),
            "click" => () => player.Click(rest.Trim()),
            "tap" => WithNumbers(rest, 2, n => player.Tap(n[0], n[1])),
            "hold" => WithNumbers(rest, 3, n => player.Hold(n[0], n[1], n[2])),
            "drag" => WithNumbers(rest, 4, n => player.Drag(n[0], n[1], n[2], n[3])),
            "wheel" => WithNumbers(rest, 3, n => player.Wheel(n[0], n[1], n[2])),
            "type" => () => player.Type(rest),
            "key" => () => player.PressKey(Choice<Key>(rest)),
            "shot" => () =>
                player.Shot(
                    rest.Trim() is { Length: > 0 } file ? file : throw new FormatException("This takes a file.")
                ),
            "minimise" => player.Minimise,
            "restore" => player.Restore,
            "quit" => player.Quit,
            "kill" => player.Kill,
            "start" => player.Start,
            "away" => () => Away(Numbers(rest, 1)[0]),
            "network" => () => player.Host.NetworkReachable = Choice<Network>(rest) == Network.Up,
            "ads" => () => player.Host.AdSupply = Choice<AdSupply>(rest),
            _ => throw new FormatException($"There is no command \"{command}\"."),
        };

    private void Away(double seconds)
    {
        var now = player.Clock.Now;
        // Beyond these bounds the date arithmetic would throw an exception that Answer does not
        // catch. Negative seconds are allowed and turn the clock back.
        if (seconds < (DateTime.MinValue - now).TotalSeconds || seconds > (DateTime.MaxValue - now).TotalSeconds)
            throw new FormatException("No calendar goes that far.");
        player.Away(TimeSpan.FromSeconds(seconds));
    }

    private static Action WithNumbers(string rest, int count, Action<float[]> act) =>
        () => act(Array.ConvertAll(Numbers(rest, count), number => (float)number));

    private enum Network
    {
        Up,
        Down,
    }
}
