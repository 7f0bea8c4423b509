using System.Text.RegularExpressions;

namespace CartridgeMogul.Workshop;

/// <summary>What is plainly wrong with a screen, without looking at it.</summary>
public static partial class ScreenCheck
{
    public static IEnumerable<string> Faults(Player player)
    {
        var stage = player.Stage;
        foreach (var node in stage.Canvas.Subtree(shownOnly: true).Concat(stage.World.Subtree(shownOnly: true)))
        {
            if (node is IShowsPicture { Picture: { } picture } && !stage.Pictures.Has(picture))
                yield return $"there is no picture \"{picture}\"";
            if (node is not Label label)
                continue;
            if (label.Overflows)
                yield return $"\"{label.PlainText}\" ({label.Key}) overflows its {label.Rect.Width:0} x {label.Rect.Height:0} box";
            if (label.Text == label.Key || TextKey().IsMatch(label.Text))
                yield return $"\"{label.Text}\" shows a key";
        }
    }

    [GeneratedRegex(@"\b[A-Z][A-Za-z]{2,}/[a-z][A-Za-z0-9_]{2,}")]
    private static partial Regex TextKey();
}
