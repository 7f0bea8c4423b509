namespace CartridgeMogul.Building;

/// <summary>A speech or thought bubble that pops up from the tip of its tail.</summary>
public sealed class BubbleView : Panel
{
    private static readonly Vector2 BubbleSize = new(320, 150);
    private static readonly Vector2 Tail = new(0.16f, 0.05f);

    private readonly Image shape = new();
    private readonly Label words = new Label(new(20, Palette.Ink)).Named("words");
    private readonly Widget frame;

    public BubbleView()
        : base("bubble", Layer.MainScreen)
    {
        IsModal = false;
        IgnoresPointer = true;
        frame = Add(new Widget { shape.Fill(), words.Fill(new Insets(30, 16, 30, 46)) });
        frame.Sized(BubbleSize.X, BubbleSize.Y).At(Anchor.BottomLeft);
    }

    public void Open(bool thinking, string key)
    {
        shape.Picture = thinking ? "chat/thought" : "chat/speech";
        words.Bind(key, text => Stage.Texts.ToUpper(text.Trim()));

        // It belongs to the building, so the main screen's bars and buttons stay in front of it.
        Active = true;
        SiblingIndex = 0;
        frame.Scale = Vector2.Zero;
        frame.KillTweens();
        frame.ScaleTo(1, 0.3f).WithEase(Ease.OutBack);
    }

    public void Close()
    {
        frame.KillTweens();
        frame.ScaleTo(0, 0.15f).OnComplete(Hide);
    }

    public void PointAt(Vector2 tip, bool toTheLeft)
    {
        shape.Scale = new(toTheLeft ? -1 : 1, 1);
        frame.Pivot = Tail with { X = toTheLeft ? 1 - Tail.X : Tail.X };
        var left = BubbleSize.X * frame.Pivot.X;
        frame.Position = tip with { X = Math.Clamp(tip.X, left, Stage.Width - BubbleSize.X + left) };
    }
}
