namespace CartridgeMogul.Look;

/// <summary>What one step of a tutorial shows.</summary>
public sealed record TutorialCue
{
    /// <summary>The key of what the guide says; with none, guide and speech box stay away.</summary>
    public string? Text { get; init; }

    /// <summary>Fills the placeholders of the text.</summary>
    public Func<string, string>? Fill { get; init; }

    public string? Guide { get; init; }

    /// <summary>The full name of the widget that the hole follows.</summary>
    public string? Target { get; init; }

    /// <summary>A hole that is not on a widget, in canvas units.</summary>
    public Func<Rect>? Area { get; init; }

    /// <summary>The step is read and left with its continue button; otherwise the target is clicked.</summary>
    public bool Continues { get; init; }

    /// <summary>Seconds in which nothing can be clicked.</summary>
    public float Countdown { get; init; }

    public bool Dims { get; init; } = true;
    public bool Points { get; init; } = true;
}

/// <summary>A dimmed screen with a hole, a pointing hand, and a guide with a speech box that keeps clear of the hole.</summary>
public class TutorialOverlay : Panel, ILateUpdatable
{
    private const float SpeechGap = 24;
    private const float HandSize = 104;

    private readonly Spotlight spotlight = new Spotlight(Palette.Shade).Fill();
    private readonly Widget pointer = new Widget().CentredAt(Anchor.BottomLeft);
    private readonly Image hand = new Image("ui/hand").Sized(HandSize).At(Anchor.Top).Floating();
    private readonly Image guide = new Image().Sized(190, 222).At(Anchor.BottomLeft);
    private readonly Label words = new Label(TextStyles.Body) { Rich = true }.Named("text");
    private readonly LoadingCircleTimer countdown = new LoadingCircleTimer().Inactive();
    private readonly Row speech;
    private Widget? target;

    public TutorialOverlay(string name)
        : base(name, Layer.Tutorial)
    {
        IsModal = false;
        var box = Cards.Outlined(Palette.Cream, 28).Padded(22).Holding(new Column(gap: 16) { words, Continue }.Fill());
        speech = new Row(gap: 4) { guide, box.Grow() }
            .Sized(690, 0)
            .At(Anchor.Bottom);
        speech.CrossAlign = Align.End;
        speech.Attach(new UITweenOut { StartScale = 0.9f });
        box.Add(countdown.Floating().CentredAt(Anchor.TopRight, -24, -4));
        this.Holding(spotlight, speech, pointer.Holding(hand));
        countdown.Finished += () => SetWaiting(false);
    }

    public TextButton Continue { get; } = Buttons.Go("continue", "Common/continue").Sized(250, 72);

    public TutorialCue Cue { get; private set; } = new();

    /// <summary>Where a click would get through right now, in canvas units.</summary>
    public Rect? OpenHole => spotlight.PassesClicks ? spotlight.Hole : null;

    public void Show(TutorialCue cue)
    {
        Hide();
        (Cue, target) = (cue, null);
        words.Bind(cue.Text, cue.Fill);
        (guide.Picture, speech.Active, Continue.Active) = (cue.Guide, cue.Text is not null, cue.Continues);
        spotlight.Shade = cue.Dims ? Palette.Shade : Colour.Clear;
        (countdown.Seconds, countdown.Active) = (cue.Countdown, cue is { Countdown: > 0, Text: not null });
        SetWaiting(countdown.Active);
        Show();
        LateUpdate(0);
    }

    public void LateUpdate(float seconds)
    {
        if (Cue.Target is { } name && target is not { IsShown: true })
            target = Stage.Find(name);
        var hole = spotlight.Hole = target?.Bounds ?? Cue.Area?.Invoke();
        pointer.Active = Cue.Points && OpenHole is not null;
        if (hole is { } rect)
            Point(rect);
        speech.Position = new(0, SpeechHeightFor(hole));
    }

    protected override bool OnBack() => true;

    private void SetWaiting(bool waiting) =>
        (Continue.Interactable, spotlight.PassesClicks) = (!waiting, !waiting && !Cue.Continues);

    /// <summary>The hand points up at its target, or down at one that is too low for that.</summary>
    private void Point(Rect hole)
    {
        var side = hole.Centre.Y < 2 * HandSize ? 1 : -1;
        var bob = 10 + 10 * MathF.Sin((float)(Stage.Time % Math.Tau) * 6);
        pointer.Rotation = side > 0 ? 180 : 0;
        pointer.Position = hole.Centre + new Vector2(0, side * (Math.Min(hole.Height * 0.3f, 40) + bob));
    }

    private float SpeechHeightFor(Rect? hole)
    {
        var height = speech.Rect.Height;
        if (hole is not { } rect)
            return (Stage.Height - height) * 0.4f;
        var clearance = SpeechGap + (Cue.Continues ? 0 : HandSize);
        var wanted = rect.Centre.Y > Stage.Height / 2 ? rect.Bottom - clearance - height : rect.Top + clearance;
        return Math.Clamp(wanted, SpeechGap, Stage.Height - height - SpeechGap);
    }
}
