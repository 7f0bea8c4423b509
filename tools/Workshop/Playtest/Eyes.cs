/*
 * Reads the stage on behalf of a scripted player: what is shown, what it says and where it can be
 * pressed. Find turns a name or a text into a widget and underlies Sees, TextOf, CanClick and
 * Require, while AimAt probes for a point that a press would reach. Items joins these views into a
 * list, which Describe shortens for error messages. Nothing is cached, so an answer holds only
 * until the stage changes.
 */
namespace CartridgeMogul.Workshop;

/// <summary>What a scripted player can see.</summary>
public static class Eyes
{
    private const int MostNamesListed = 30;

    /// <summary>
    /// Fractions of a widget's rectangle, tried in this order. The centre comes first, and the rest
    /// let a partly covered widget still be pressed.
    /// </summary>
    private static readonly Vector2[] AimPoints =
    [
        Anchor.Centre,
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
        new(0.5f, 0.2f),
        new(0.5f, 0.8f),
    ];

    extension(Player player)
    {
        /// <summary>Every analytics event sent so far, in order.</summary>
        public string[] AnalyticsEvents =>
            Path.Combine(player.DataFolder, AnalyticsLog.FileName) is var log && File.Exists(log)
                ? File.ReadAllLines(log)
                : [];

        /// <summary>The names of the panels that are shown, from back to front.</summary>
        public IEnumerable<string> Panels => player.Widgets.OfType<Panel>().Select(panel => panel.Name);

        // Widgets come from back to front, which is why Find takes the last match. Hidden ones are
        // left out.
        public IEnumerable<Widget> Widgets => player.Stage.Canvas.Subtree(shownOnly: true).OfType<Widget>();

        /// <summary>The frontmost shown widget of that name, or else the one with exactly that text.</summary>
        public Widget? Find(string target) =>
            player.Stage.Find(target)
            ?? player
                .Widgets.OfType<Label>()
                .Where(label => label.PlainText == target)
                .Select(label => (Widget?)ButtonAround(label) ?? label)
                .LastOrDefault();

        public bool Sees(string target) => player.Find(target) is not null;

        /// <summary>The words on a widget, joined by spaces.</summary>
        public string TextOf(string name) => WordsOn(player.Require(name));

        // Asks more than Sees: a disabled button, or one that a panel covers, is seen but cannot
        // be clicked.
        public bool CanClick(string target) => player.Find(target) is { } widget && player.AimAt(widget) is not null;

        // For callers that cannot go on without the widget; the error says what was shown instead.
        public Widget Require(string target) =>
            player.Find(target) ?? throw new PlaytestException($"\"{target}\" is not shown. {player.Describe()}");

        public void WaitFor(string target, double atMostSeconds = 60) =>
            player.WaitUntil(() => player.Sees(target), atMostSeconds);

        /// <summary>A point of the canvas at which a press would reach the widget, if it is enabled and there is one.</summary>
        public Vector2? AimAt(Widget widget)
        {
            // A disabled button is refused before any point is tried, wherever it lies.
            if (widget is Button { Interactable: false })
                return null;
            foreach (var fraction in AimPoints)
            {
                // The fraction is taken in the widget's own rectangle and then moved to the
                // canvas, where hit tests work. If something covers the middle of a button 100
                // wide, the next try is 20 from its left edge.
                var point = widget.ToGlobal(widget.Rect.At(fraction));
                if (Reaches(player.Stage.Input, point, widget))
                    return point;
            }
            return null;
        }

        // Lists buttons, text fields, labels with text and progress bars with a name, if some of
        // them is on the screen. A covered widget is still listed, but not as clickable; labels
        // and progress bars never are. The last value tells whether any label inside overflows.
        public IEnumerable<UiItem> Items() =>
            from widget in player.Widgets
            where widget is Button or TextField or Label { Text.Length: > 0 } or ProgressBar { Name.Length: > 0 }
            where IsOnScreen(widget)
            select new UiItem(
                widget.FullName,
                WordsOn(widget),
                InScreenshot(widget.Bounds),
                widget is Button,
                widget is Button or TextField && player.AimAt(widget) is not null,
                widget.Subtree(shownOnly: true).Any(node => node is Label { Overflows: true })
            );

        public void Shot(string file)
        {
            // The full path gives a bare file name a directory too, and the folder must exist
            // before the write.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
            File.WriteAllBytes(file, player.Stage.Renderer.Screenshot(player.Stage));
        }

        /// <summary>A line for error messages.</summary>
        public string Describe()
        {
            // The query is lazy, so no more widgets are probed once the limit is reached.
            var clickable = player
                .Items()
                .Where(item => item.Clickable)
                .Select(item => item.Name)
                .Take(MostNamesListed);
            return $"Shown: {string.Join(", ", player.Panels)}. Clickable: {string.Join(", ", clickable)}.";
        }
    }

    /// <summary>The press lands on the widget itself or on a button around it. The list around it does not count.</summary>
    private static bool Reaches(InputRouter input, Vector2 point, Widget widget) =>
        input.HitTest(point) == widget
        || input.ReceiverAt(point) is { } receiver and not ScrollView && widget.IsWithin(receiver);

    /// <summary>
    /// Turns the canvas's upward y into a screenshot's downward one, as left, top, width and
    /// height. On a stage 1000 high, a top edge at 900 becomes 100.
    /// </summary>
    private static int[] InScreenshot(Rect bounds) =>
        Array.ConvertAll(
            [bounds.Left, Stage.Height - bounds.Top, bounds.Width, bounds.Height],
            units => (int)MathF.Round(units)
        );

    /// <summary>
    /// Climbs from the node itself to the nearest button, or to null past the root, so that finding
    /// a caption yields the button it sits on.
    /// </summary>
    private static Button? ButtonAround(Node? node) =>
        node is null ? null : node as Button ?? ButtonAround(node.Parent);

    /// <summary>
    /// A text field gives its own text; anything else gives its shown, non-empty labels in tree
    /// order.
    /// </summary>
    private static string WordsOn(Widget widget) =>
        widget is TextField field
            ? field.Text
            : string.Join(
                ' ',
                widget
                    .Subtree(shownOnly: true)
                    .OfType<Label>()
                    .Select(label => label.PlainText)
                    .Where(text => text.Length > 0)
            );

    /// <summary>
    /// Starts from the part within the stage and cuts it by each clipping widget on the way to the
    /// root. A row scrolled out of a clipping list ends up empty and does not count.
    /// </summary>
    private static bool IsOnScreen(Widget widget)
    {
        var seen = widget.Bounds.Intersect(Stage.Bounds);
        for (Node? node = widget; node is not null; node = node.Parent)
        {
            // One fully transparent ancestor hides everything inside it.
            if (node.Alpha <= 0)
                return false;
            if (node is Widget { Clips: true } clipper)
                seen = seen.Intersect(clipper.Bounds);
        }
        return !seen.IsEmpty;
    }
}
