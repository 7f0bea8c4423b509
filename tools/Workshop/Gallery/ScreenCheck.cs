using System.Reflection;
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
            .Concat(Overlaps(player))
            .Concat(player.Log.Messages.Where(message => message.StartsWith("There is no text")));

    /// <summary>
    /// Texts that lie over another text or over a button that they are not part of, where nothing opaque comes between,
    /// and texts that something opaque in front cuts into without hiding them whole. What a modal panel hides behind its
    /// shade is left out; what a tutorial dims is not, since the tutorial is about it, but there the guide may hide some.
    /// </summary>
    public static IEnumerable<string> Overlaps(Player player)
    {
        var drawn = player.Stage.Canvas.Subtree(shownOnly: true).ToList();
        var front = Math.Max(
            0,
            drawn.FindLastIndex(node => node is Panel { IsModal: true, Layer: not Layer.Tutorial })
        );
        var seen = Visible(drawn.Skip(front)).ToList();
        var faults = new HashSet<string>();
        foreach (var (i, text) in seen.Index())
        {
            if (text.Node is not (Label or Button) || Hidden(i))
                continue;
            if (
                !Dimmed(i)
                && Covers(i, seen.Count, text.Area, partly: true) is { } cover
                && Cuts(text.Node, seen[cover].Node)
            )
                faults.Add($"{Describe(text.Node)} is cut off by {Describe(seen[cover].Node)}");
            if (text.Node is not Label label)
                continue;
            foreach (var (j, other) in seen.Index())
            {
                if (i == j || label.IsWithin(other.Node) || other.Node.IsWithin(label) || Hidden(j))
                    continue;
                var (behind, before) = j < i ? (j, i) : (i, j);
                var fault = other.Node switch
                {
                    Label otherLabel when j > i && Clash(text.Area, other.Area, behind, before) =>
                        $"overlaps \"{otherLabel.PlainText}\" ({otherLabel.Key})",
                    Button button when Looks(button) && Clash(text.Area, other.Area, behind, before) =>
                        $"overlaps the button {button.FullName}",
                    _ => null,
                };
                if (fault is not null)
                    faults.Add($"\"{label.PlainText}\" ({label.Key}) {fault}");
            }
        }
        return faults;

        // Under a tutorial's shade, where a guide may stand in front of it.
        bool Dimmed(int index) =>
            seen.Skip(index + 1)
                .Any(item =>
                    item.Node is Spotlight spotlight
                    && (
                        spotlight.Hole is not { } hole
                        || !seen[index].Area.All(rect => Holds(hole.Inflate(Tolerance), rect))
                    )
                );

        bool Hidden(int index) => Covers(index, seen.Count, seen[index].Area, partly: false) is not null;

        // Whether the two meet where nothing opaque that is drawn between them hides the one behind.
        bool Clash(Rect[] some, Rect[] others, int behind, int before) =>
            some.SelectMany(one => others.Select(one.Intersect))
                .Any(meeting =>
                    meeting is { Width: > Tolerance, Height: > Tolerance }
                    && Covers(behind, before, [meeting], partly: false) is null
                );

        // The first opaque thing drawn after an item and before a limit that hides all of the given area, or some of it.
        int? Covers(int index, int limit, Rect[] area, bool partly)
        {
            for (var k = index + 1; k < limit; k++)
            {
                if (!IsOpaque(seen[k].Node) || seen[index].Node.IsWithin(seen[k].Node))
                    continue;
                var surface = seen[k].Area[0].Inflate(Tolerance);
                var hides = area.All(rect => Holds(surface, rect));
                if (partly ? !hides && Touch(seen[k].Area, area) : hides)
                    return k;
            }
            return null;
        }
    }

    /// <summary>A button may wear a badge of its own panel, but nothing from another panel may cover part of it.</summary>
    private static bool Cuts(Node cut, Node cover) => cut is Label || PanelOf(cut) != PanelOf(cover);

    private static Panel? PanelOf(Node node) => node as Panel ?? (node.Parent is { } parent ? PanelOf(parent) : null);

    private static bool IsOpaque(Node node) => node is Box { Colour.A: > 0.95f } && Opacity(node) > 0.95f;

    /// <summary>Texts, buttons and whatever else draws itself, with where they lie on the canvas, cut to what clips them.</summary>
    private static IEnumerable<(Node Node, Rect[] Area)> Visible(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            if (node is not Widget widget || !(node is Button || DrawsItself(node)) || Opacity(node) < 0.1f)
                continue;
            var clip = Clip(node);
            var rects = node is Label label
                ? label.LineBounds.Select(line => line.Transform(label.GlobalMatrix))
                : [widget.Bounds];
            var area = rects.Select(rect => rect.Intersect(clip)).Where(rect => !rect.IsEmpty).ToArray();
            if (area.Length > 0)
                yield return (node, area);
        }
    }

    private static bool DrawsItself(Node node) =>
        node.GetType()
            .GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter)])
            ?.DeclaringType
            is { } declarer
        && declarer != typeof(Node)
        && declarer != typeof(Widget);

    /// <summary>A button with nothing to see is a catcher of clicks.</summary>
    private static bool Looks(Button button) => button.Subtree(shownOnly: true).Any(DrawsItself);

    private static float Opacity(Node node)
    {
        var alpha = 1f;
        for (var at = node; at is not null; at = at.Parent)
            alpha *= at.Alpha;
        return alpha;
    }

    private static Rect Clip(Node node)
    {
        var clip = Stage.Bounds;
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (at is Widget { Clips: true } clipper)
                clip = clip.Intersect(clipper.Bounds);
        }
        return clip;
    }

    private static bool Holds(Rect outer, Rect inner) =>
        inner.Left >= outer.Left
        && inner.Right <= outer.Right
        && inner.Bottom >= outer.Bottom
        && inner.Top <= outer.Top;

    private static bool Touch(Rect[] some, Rect[] others) =>
        some.Any(one => others.Any(other => one.Intersect(other) is { Width: > Tolerance, Height: > Tolerance }));

    private static string Describe(Node node) =>
        node is Label label ? $"\"{label.PlainText}\" ({label.Key})"
        : node is Button button && button.FullName.Length > 0 ? $"the button {button.FullName}"
        : node is Widget widget && widget.FullName.Length > 0 ? widget.FullName
        : node.Parent is { } parent ? $"a {node.GetType().Name.ToLowerInvariant()} in {Describe(parent)}"
        : node.GetType().Name;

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
