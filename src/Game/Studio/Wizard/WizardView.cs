/*
 * Builds all the wizard's pages once, in the constructor, and afterwards only switches which one
 * is active. The pages, the dots of the footer and the WizardPage enum share one index: the name
 * page, a page for each ChoiceKind, then the two icon pages. The view attaches no handler to Back
 * or Next and picks no first page, so its user has to call ShowPage.
 */
namespace CartridgeMogul.Studio;

/// <summary>The new-game wizard: one page at a time, over a footer that shows how far the player has come.</summary>
public sealed class WizardView : Sheet
{
    private readonly ImmutableArray<Widget> pages;
    private readonly ImmutableArray<Box> dots;

    public WizardView(DataHandler data)
        : base("wizard", title: null)
    {
        KeepTitleAsTyped();
        Choices = ChoiceKind.All.ToImmutableDictionary(
            kind => kind,
            kind => new ChoicePage(kind.Name, kind.Options(data))
        );
        IconKind = new(data.PremadeIcons.TakeLast(8));
        IconPicker = new(data.PremadeIcons);
        var namePage = new Column(gap: 26, Align.Centre)
        {
            Flourishes.Prize(Cover, height: 340),
            Labels.Heading("ThreeTab/nameQuestion"),
            NameField.Sized(560, 80),
            Description.Sized(560, 100),
        };
        // ChoiceKind.All has to give its kinds in the enum's order, Platform to Graphics, or
        // ShowPage opens the wrong page.
        pages = [namePage, .. ChoiceKind.All.Select(kind => Choices[kind]), IconKind, IconPicker];
        dots = [.. pages.Select(_ => Cards.Outlined(Palette.White, 9).Sized(18))];
        var footer = new Widget
        {
            Back.At(Anchor.Left),
            new Row(gap: 7) { dots },
            Next.At(Anchor.Right),
        };
        // The pages lie on top of one another, each filling the same widget, so just one may be
        // active.
        Body = new Column(gap: 16) { new Widget { pages.Select(page => page.Fill()) }.Grow(), footer.Sized(0, 84) };
    }

    public Image Cover { get; } = new Image().Sized(230);
    public InputBox NameField { get; } = new("name") { Filter = NameFilter.Clean, MaxLength = NameFilter.MaxLength };
    public Label Description { get; } =
        new Label(TextStyles.Note with { Size = 23, VerticalAlign = Align.Start }).Named("description");
    public ImmutableDictionary<ChoiceKind, ChoicePage> Choices { get; }
    public IconKindPage IconKind { get; }
    public IconPickerPage IconPicker { get; }
    public TextButton Back { get; } = Buttons.Plain("back", "ThreeTab/back").Sized(210, 84);
    public TextButton Next { get; } = Buttons.Go("next", "ThreeTab/next").Sized(210, 84);

    public void ShowPage(WizardPage page)
    {
        // For Story, whose value is 2, page 2 becomes active and dots 0 to 2 turn gold.
        for (var index = 0; index < pages.Length; index++)
        {
            pages[index].Active = index == (int)page;
            dots[index].Colour = index <= (int)page ? Palette.Gold : Palette.White;
        }
    }

    public void ResetScrollers()
    {
        foreach (var page in Choices.Values)
            page.ResetScroller();
        IconPicker.ResetScroller();
    }
}
