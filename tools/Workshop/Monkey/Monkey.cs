using SkiaSharp;

namespace CartridgeMogul.Workshop;

/// <summary>A scripted player's whims. It is curious: the less it has clicked something, the likelier it is to.</summary>
public sealed class Monkey(Player player, RandomSource random, Action<string> onDone)
{
    private const float LongestFrame = 1;
    private static readonly Viewport SmallWindow = new(200, 320);

    private readonly Dictionary<string, int> timesClicked = [];

    public RandomSource Random => random;

    /// <summary>Does one thing and reports it, in the playtest's words where there are any.</summary>
    public void Do(string action, Action act)
    {
        try
        {
            act();
        }
        catch (Exception error) when (error is not PlaytestException)
        {
            throw new InvalidOperationException($"The game crashed on \"{action}\".", error);
        }
        onDone(action);
    }

    /// <summary>A pixel of a screenshot.</summary>
    public (int X, int Y) Anywhere() => (random.Range(0, (int)Stage.Width), random.Range(0, (int)Stage.Height));

    /// <summary>Something that can be clicked now, scrolled into view.</summary>
    public Widget? Fancy(Func<Widget, bool>? allowed = null)
    {
        var panels = player.Widgets.OfType<Panel>().ToList();
        var candidates = panels
            .Skip(panels.FindLastIndex(panel => panel.IsModal))
            .SelectMany(panel => panel.Subtree(shownOnly: true).OfType<Widget>())
            .Where(widget => widget is Button { Interactable: true } or TextField or Slider)
            .Where(allowed ?? (_ => true));

        // The rows of a list are one kind of thing, or a long list would take all the clicks.
        var chosen = candidates
            .GroupBy(KindOf)
            .OrderBy(group => random.Value() * Weariness(group.Key))
            .Select(group => group.OrderBy(_ => random.Value()).Take(6).FirstOrDefault(Reach))
            .FirstOrDefault(widget => widget is not null);
        if (chosen is not null)
            timesClicked[KindOf(chosen)] = timesClicked.GetValueOrDefault(KindOf(chosen)) + 1;
        return chosen;
    }

    public void Click(Widget widget) => Do($"click {widget.FullName}", () => player.Click(widget));

    public void DoAsTold() => Do($"do as told by {player.Tutorial?.Cue.Text}", player.DoAsTold);

    /// <summary>Long waits pass in long frames, which is quicker and tries those too.</summary>
    public void Wait(float seconds) =>
        Do(
            $"wait {seconds:0.##}",
            () =>
            {
                var usual = player.FrameSeconds;
                player.FrameSeconds = Math.Clamp(seconds / 8, usual, LongestFrame);
                player.Wait(seconds);
                player.FrameSeconds = usual;
            }
        );

    public void Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(SmallWindow.Width, SmallWindow.Height));
        player.Stage.Renderer.Draw(player.Stage, surface.Canvas, SmallWindow);
    }

    private static string KindOf(Widget widget) => widget.FullName.TrimEnd("0123456789".ToCharArray());

    /// <summary>A way out is never new, so that the monkey stays to look around.</summary>
    private float Weariness(string kind) =>
        MathF.Sqrt(timesClicked.GetValueOrDefault(kind) + (kind.EndsWith("/close") ? 8 : 1));

    private bool Reach(Widget widget)
    {
        for (var node = widget.Parent; node is not null; node = node.Parent)
        {
            if (node is ScrollView { Scrollable: true } list && IsUncovered(list) && player.AimAt(widget) is null)
                list.Reveal(widget);
        }
        return player.AimAt(widget) is not null;
    }

    private bool IsUncovered(ScrollView list) => player.Stage.Input.HitTest(list.Bounds.Centre)?.IsWithin(list) == true;
}
