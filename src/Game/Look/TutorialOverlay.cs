/*
 * Runs one tutorial step at a time. Show takes a cue, resets what the last step left and sets up
 * the speech card; LateUpdate then finds the cue's widgets by name and moves hole, hand and speech
 * after them. The step ends through Left, raised by the continue button or by a target that the
 * cue says ends it. The overlay does not choose the next step: that is for whoever handles Left.
 */
namespace CartridgeMogul.Look;

/// <summary>A dimmed screen with a hole, a pointing hand, and a guide with a speech box that keeps clear of the hole.</summary>
public class TutorialOverlay : Panel, ILateUpdatable
{
    private const float SpeechGap = 24;

    private readonly Spotlight spotlight = new Spotlight(Palette.Shade) { Rim = Palette.Gold }.Fill();
    private readonly Button light = new Button("light").CentredAt(Anchor.BottomLeft);
    private readonly PointingHand hand = new();
    private readonly GuideCard speech = new GuideCard().Sized(684, 0).At(Anchor.Bottom);
    private Widget? target;
    private Widget? also;
    private Widget? beside;

    public TutorialOverlay(string name)
        : base(name, Layer.Tutorial)
    {
        // The panel itself lets the pointer through, leaving the spotlight to decide which clicks
        // pass.
        IsModal = false;
        this.Holding(spotlight, light, speech.With(new UITweenOut { StartScale = 0.9f }), hand);
        speech.Countdown.Finished += () => SetWaiting(false);
        Continue.Clicked += OnLeft;
        // Clicking the lit area goes through the continue button, so both leave the step by the
        // same path.
        light.Clicked += () => Continue.Click();
    }

    /// <summary>The player has clicked the continue button, or a target that ends the step.</summary>
    public event Action? Left;

    public TextButton Continue => speech.Continue;
    public TutorialCue Cue { get; private set; } = new();

    /// <summary>The hand keeps out of the way of a player who has got the idea.</summary>
    public bool HandResting { get; set; }

    /// <summary>Where a click would get through right now, in canvas units.</summary>
    public Rect? OpenHole => spotlight.PassesClicks ? spotlight.Hole : null;

    public void Show(TutorialCue cue)
    {
        // Hidden first, so that the Show below is a real change and the card's pop-in and the
        // countdown start afresh.
        Hide();
        // Drops the old target and its click handler; one still on screen would otherwise be kept,
        // as LateUpdate searches only when the target is missing or hidden.
        Follow(null);
        Cue = cue;
        also = null;
        beside = null;
        HandResting = false;
        speech.Words.Bind(cue.Text, cue.Fill);
        speech.Guide.Picture = cue.Guide;
        speech.Active = cue.Text is not null;
        speech.Goal.Active = false;
        Continue.Active = cue.Continues;
        spotlight.Shade = cue.Dims ? Palette.Shade : Colour.Clear;
        speech.Countdown.Seconds = cue.Countdown;
        // The timer sits on the speech card, so a cue without text never waits.
        speech.Countdown.Active = cue.Countdown > 0 && speech.Active;
        // Needs the new Cue in place, since it reads from it whether clicks may pass.
        SetWaiting(speech.Countdown.Active);
        Show();
        // Places everything at once, rather than showing the last step's layout until the next
        // update.
        LateUpdate(0);
    }

    /// <summary>Puts a bar under the words, filled by the share of a goal that is still missing.</summary>
    public void ShowGoal(string goal, float missing)
    {
        // Call this after Show(cue), which hides the bar.
        speech.Goal.Active = true;
        speech.Goal.Label.Text = goal;
        speech.Goal.Value = missing;
    }

    public void LateUpdate(float seconds)
    {
        // Searched again while the target is missing or hidden, so one that appears later is still
        // picked up.
        if (Cue.Target is { } name && target is not { IsShown: true })
            Follow(Stage.Find(name));
        if (Cue.Also is { } other && also is not { IsShown: true })
            also = Stage.Find(other);
        if (Cue.Beside is { } neighbour && beside is not { IsShown: true })
            beside = Stage.Find(neighbour);
        // Overrides what Show set: the button appears while the target is missing, disabled or no
        // button at all, so the step can still be left.
        if (Cue.EndsOnClick)
            Continue.Active = target is not Button { Interactable: true };

        // A target that has been found wins over the area; with neither there is no hole.
        var aim = target?.Bounds ?? Cue.Area?.Invoke();
        spotlight.Hole = aim is { } rect && also is not null ? Spanning(rect, also.Bounds) : aim;
        light.Active = Cue is { Continues: true, TargetWorks: false } && Continue.Interactable && aim is not null;
        if (spotlight.Hole is { } hole)
        {
            light.Position = hole.Centre;
            light.Size = hole.Size;
        }
        hand.Active = Cue is { Points: true, Continues: false } && !HandResting && OpenHole is not null;
        // Points at the target alone, not at the hole stretched by the second widget.
        if (aim is { } pointedAt)
            hand.ActOut(Cue, pointedAt);
        // The neighbour counts only for placing the speech; the hole stays as it is.
        var kept =
            spotlight.Hole is { } lit && beside is { IsShown: true } ? Spanning(lit, beside.Bounds) : spotlight.Hole;
        speech.Position = new(0, SpeechHeightFor(kept));
    }

    /// <summary>
    /// Escape is swallowed here, as a panel that is not modal and has no back button would let it
    /// through.
    /// </summary>
    protected override bool OnBack() => true;

    private static Rect Spanning(Rect one, Rect other) =>
        Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    private void OnLeft() => Left?.Invoke();

    /// <summary>
    /// Unhooks the old target before hooking the new one, so that one click raises Left once.
    /// </summary>
    private void Follow(Widget? widget)
    {
        (target as Button)?.Clicked -= OnLeft;
        target = widget;
        if (Cue.EndsOnClick)
            (target as Button)?.Clicked += OnLeft;
    }

    private void SetWaiting(bool waiting)
    {
        Continue.Interactable = !waiting;
        spotlight.PassesClicks = !waiting && (!Cue.Continues || Cue.TargetWorks);
    }

    private float SpeechHeightFor(Rect? hole)
    {
        var height = speech.Rect.Height;
        if (hole is not { } rect)
            return (Stage.Height - height) * 0.66f;
        // Steps that may show the hand leave 104 more for it, unless the hole is over 208 tall: a
        // hole 100 tall gets 128.
        var clearance = SpeechGap + (Cue.Continues || rect.Height > 2 * PointingHand.Side ? 0 : PointingHand.Side);
        // Heights count upwards. On a stage 1000 high, a hole from 700 to 800 and a card 200 high
        // give 700 - 128 - 200 = 372, below the hole.
        var wanted = rect.Centre.Y > Stage.Height / 2 ? rect.Bottom - clearance - height : rect.Top + clearance;
        return Math.Clamp(wanted, SpeechGap, Stage.Height - height - SpeechGap);
    }
}
