/*
 * Lays out the founder card and repaints it on request, deciding nothing itself. Both steps sit in
 * the body, and ShowStep makes one of them visible. FounderSelection listens to the public
 * controls and answers through ShowStep, ShowName and ShowChoice.
 */
namespace CartridgeMogul.Building;

/// <summary>Two steps on one card: the studio's name, then the face behind it.</summary>
public sealed class FounderView : Dialog
{
    private const float WorkFramesPerSecond = 6;

    private readonly Column nameStep;
    private readonly Column founderStep;
    private readonly Label sign = new Label(TextStyles.OnColour(34).OneLine()).Named("sign");
    /// <summary>
    /// Starts without frames; ShowChoice gives it those of the chosen founder.
    /// </summary>
    private readonly FrameAnimation preview = new([], WorkFramesPerSecond);

    public FounderView()
        : base("founder", "Founder/title", closable: true)
    {
        // On a first run there is no top bar yet, only the sky.
        DimsTopBar = true;
        // The public controls used below come from property initialisers, which run before this
        // constructor's body, so they already exist here.
        nameStep = new Column(gap: 22)
        {
            new Widget
            {
                Flourishes.Rays(300),
                new Image("ui/cartridge").Sized(130).At(Anchor.Top, 0, -16),
                Cards.Outlined(Palette.Danger).Holding(sign.Fill(Insets.Of(18, 6))).Sized(500, 76).At(Anchor.Bottom),
            }.Sized(0, 230),
            Labels.Body("Founder/nameQuestion"),
            CompanyName,
            NameOkay,
        };
        founderStep = new Column(gap: 20)
        {
            Genders,
            Garage(new Image().With(preview)),
            new Row(gap: 8).Holding([.. Looks]),
            Okay,
        };
        Body = new Column { nameStep, founderStep };
    }

    public InputBox CompanyName { get; } = new("name", "Founder/namePlaceholder") { MaxLength = NameFilter.MaxLength };
    public TextButton NameOkay { get; } = Buttons.Go("name-okay", "Founder/nameOkay").Sized(380, 84);
    /// <summary>
    /// The order of the tabs matters: ShowChoice selects a tab by gender number, 0 for the first
    /// and 1 for the second.
    /// </summary>
    public Tabs Genders { get; } = new(("gender-0", "Founder/male"), ("gender-1", "Founder/female"));
    /// <summary>
    /// A button's index is its look number, here 0 to 4, and both ShowChoice and FounderSelection
    /// rely on that order.
    /// </summary>
    public ImmutableArray<IconButton> Looks { get; } =
    [.. Enumerable.Range(0, FounderLook.LooksPerGender).Select(LookButton)];
    public TextButton Okay { get; } = Buttons.Go("okay", "Founder/okay").Sized(380, 84);

    public void ShowStep(bool naming)
    {
        nameStep.Active = naming;
        founderStep.Active = !naming;
        Title.Key = naming ? "Founder/nameTitle" : "Founder/title";
    }

    /// <summary>Paints the name on the sign as it is typed.</summary>
    public void ShowName(string name)
    {
        // The name arrives trimmed, so blank input has length 0 and falls back to the
        // placeholder's text key.
        if (name.Length > 0)
            sign.Text = name;
        else
            sign.Key = "Founder/emptySign";
    }

    public void ShowChoice(FounderLook chosen)
    {
        Genders.Select(chosen.Gender);
        // All the portraits are repainted because they change with the gender. For gender 1 and
        // look 3 the buttons show 1-0 to 1-4, and button 3 turns gold and stops taking clicks, as
        // it is already chosen.
        foreach (var (look, button) in Looks.Index())
        {
            button.Icon.Picture = (chosen with { Look = look }).Portrait;
            button.Colour = look == chosen.Look ? Palette.Gold : Palette.Quiet;
            button.Interactable = look != chosen.Look;
        }
        preview.Play(StaffFrames.In(chosen.Folder).Normal);
    }

    private static IconButton LookButton(int look)
    {
        // The portrait of gender 0 only fills the button until the first ShowChoice replaces it.
        var button = Buttons.Icon($"look-{look}", new FounderLook(0, look).Portrait, side: 108);
        // ShowChoice disables the chosen button, which must stand out in gold rather than look
        // unavailable.
        button.GreysWhenDisabled = false;
        button.Icon.Fill(-2);
        return button;
    }

    private static Box Garage(Image founder) =>
        Cards
            .Outlined(Palette.Butter)
            .Sized(0, 380)
            .Holding(Flourishes.Rays(370), founder.Sized(407, 388).Floating().At(Anchor.Bottom, 0, 14));
}
