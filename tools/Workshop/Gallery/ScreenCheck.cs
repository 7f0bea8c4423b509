using System.Text.RegularExpressions;

namespace CartridgeMogul.Workshop;

/// <summary>What is plainly wrong with a screen, without looking at it.</summary>
public static partial class ScreenCheck
{
    private const float Tolerance = 4;

    public static IEnumerable<string> Faults(Player player) =>
        player
            .Stage.Canvas.Subtree(shownOnly: true)
            .Concat(player.Stage.World.Subtree(shownOnly: true))
            .Select(FaultOf)
            .OfType<string>()
            .Concat(player.Log.Messages.Where(message => message.StartsWith("There is no text")));

    private static string? FaultOf(Node node) =>
        node switch
        {
            IShowsPicture { Picture: { } picture } when !node.Stage.Pictures.Has(picture) =>
                $"there is no picture \"{picture}\"",
            Label { Overflows: true } label =>
                $"\"{label.PlainText}\" ({label.Key}) overflows its {label.Rect.Width:0} x {label.Rect.Height:0} box",
            Label label when ShowsKey(label) => $"\"{label.Text}\" shows a key",
            Stack stack when Excess(stack) > Tolerance =>
                $"{Excess(stack):0} units too many in the {stack.GetType().Name} with {WordsIn(stack)}",
            Widget { Parent: Dialog dialog } card when card.Rect.Height > dialog.Rect.Height + Tolerance =>
                $"the dialog with {WordsIn(card)} is taller than the screen",
            _ => null,
        };

    private static bool ShowsKey(Label label) =>
        label.Text == label.Key || LooksLikeKey().Matches(label.Text).Any(match => label.Stage.Texts.Has(match.Value));

    /// <summary>How far the children of a row or column spill out of it, and so over their neighbours.</summary>
    private static float Excess(Stack stack)
    {
        var axis = stack is Row ? 0 : 1;
        var children = stack.OfType<Widget>().Where(child => child is { Active: true, Floats: false });
        return children.Sum(child => child.Rect.Size[axis] + stack.Gap) - stack.Gap - stack.Rect.Size[axis];
    }

    private static string WordsIn(Widget widget) =>
        string.Join(
            ", ",
            widget
                .Subtree(shownOnly: true)
                .OfType<Label>()
                .Take(4)
                .Select(label => label.Key ?? $"\"{label.PlainText}\"")
        );

    [GeneratedRegex(@"\w+/\w+")]
    private static partial Regex LooksLikeKey();
}
