/*
 * Builds the event dialog, whose parts are swapped by two switches: ToggleBell shows either the
 * announcement or the card, and ToggleResult shows either the two options or the outcome inside
 * the card. The caller fills in the pictures and texts and has to set both switches, since the
 * constructor sets neither.
 */
namespace CartridgeMogul.League;

/// <summary>A ringing bell, then the event's card: first with its two options, then with the one that was chosen.</summary>
public sealed class EventView : Dialog
{
    private readonly Image bell = new Image("ui/bell").Sized(240);
    private readonly Widget announcement;
    private readonly Widget choices;
    private readonly Widget result;

    public EventView()
        : base("event", title: null)
    {
        BandColour = Palette.Info;
        announcement = Add(
            new Column(gap: 10) { Flourishes.Prize(bell, 420), Labels.Title("Events/heading") }.Sized(600, 0)
        );
        // Cards and buttons are paired by position, so both arrays must keep the same order and
        // length; index 0 of each belongs to option 1.
        choices = new Column(gap: 12)
        {
            Options.Zip(Choose, (option, button) => Cards.Plain(new Row(gap: 10) { option.Grow(), button })),
        };
        result = new Column(gap: 24)
        {
            Cards.Offer(Outcome),
            new Row(gap: 24) { Video, Claim },
        };
        BodyPadding = 22;
        Body = new Column(gap: 16) { Picture.Sized(520, 300), Story, choices, result };
    }

    public Image Picture { get; } = new();
    public Label Story { get; } = new Label(TextStyles.Body with { Size = 21 }).Named("story");
    public ImmutableArray<OptionCard> Options { get; } = [new("option-1"), new("option-2")];
    public ImmutableArray<TextButton> Choose { get; } = [ChooseButton("option-1"), ChooseButton("option-2")];
    public OptionCard Outcome { get; } = new("result");
    public TextButton Video { get; } = Buttons.Video("video", "Events/double");
    public TextButton Claim { get; } = Buttons.Go("claim", "Events/claim");

    public void ToggleBell(bool ringing)
    {
        announcement.Active = ringing;
        Card.Active = !ringing;
        // The swing loops until it is stopped, so it is ended when the bell is hidden and also
        // before a new one begins.
        bell.KillTweens();
        if (!ringing)
            return;
        bell.Rotation = -16;
        bell.RotateTo(16, 0.14f).WithEase(Ease.InOutSine).Loop(andBack: true);
    }

    public void ToggleResult(bool shown)
    {
        result.Active = shown;
        choices.Active = !shown;
    }

    private static TextButton ChooseButton(string name) => Buttons.Go(name, "Events/select").Sized(140, 80);
}
