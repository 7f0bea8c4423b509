/*
 * Builds each page of the raid once and then shows one at a time. The constructor lays the pages
 * out in the order of RaidPage, and ShowPage compares a page's position with the number of the
 * enum value, so the two must stay in step. The alarm hangs on the dialog itself, while the other
 * pages share the body. ShowEnd fills the closing page before turning to it.
 */
namespace CartridgeMogul.League;

/// <summary>The steps of a raid, as the player sees them.</summary>
public enum RaidPage
{
    Alarm,
    Arrival,
    Table,
    Card,
    End,
}

/// <summary>The siren, the inspectors at the door, their five cards, the card that was drawn, and their parting words.</summary>
public sealed class RaidView : Dialog
{
    private readonly Box flash = new(Palette.Danger);
    private readonly Image endPicture = new Image().Sized(190);
    private readonly Label endText = Labels.Body().Named("message");
    private readonly ImmutableArray<Widget> pages;

    public RaidView()
        : base("raid", "FBI/title")
    {
        BandColour = Palette.Danger;
        var siren = Flourishes.Prize(new Image("ui/siren").Sized(280), 460);
        var alarm = Add(
            new Widget
            {
                flash.Fill(),
                new Column { siren, new Label(TextStyles.OnColour(84).OneLine(), "FBI/alarm") }.Sized(640, 0),
            }.Fill()
        );
        var doorway = new Widget
        {
            new Image("raid/doorway").Sized(560, 340),
            new Image("people/raid-agent-tall").Sized(176, 300).At(Anchor.Bottom, -62, 14),
            new Image("people/raid-agent-short").Sized(176, 300).At(Anchor.Bottom, 66, 10),
        };
        // Five cards make a row of three and a row of two; a longer deck would only lengthen the
        // second row.
        var felt = new Column(gap: 16)
        {
            new Row(gap: 16) { FaceDown.Take(3) },
            new Row(gap: 16) { FaceDown.Skip(3) },
        };
        pages =
        [
            alarm,
            new Column(gap: 26) { doorway.Sized(560, 340), Labels.Body("FBI/arrived"), Arrived },
            new Column(gap: 22)
            {
                Labels.Body("FBI/pickCard"),
                Cards.Outlined(Palette.Gain).Padded(24).Holding(felt.Fill()),
            },
            Drawn,
            new Column(gap: 26) { endPicture, endText, EndOkay },
        ];
        // Leaves out the alarm, which was already added to the dialog and must show while ShowPage
        // has the card switched off.
        Body = new Column { pages.Skip(1) };
    }

    public TextButton Arrived { get; } = Buttons.Go("arrived", "FBI/arrivedOkay");
    /// <summary>
    /// In deck order, so position 0 belongs to card number 1.
    /// </summary>
    public ImmutableArray<Button> FaceDown { get; } =
    [
        .. RaidCard.Deck.Select(card =>
            new Button($"card-{card.Number}") { new Image("raid/card-back").Fill() }.Sized(156, 213)
        ),
    ];
    public DrawnCardView Drawn { get; } = new();
    public TextButton EndOkay { get; } = Buttons.Go("close", "Common/okay");

    public void ShowPage(RaidPage page, string title = "FBI/title")
    {
        Title.Key = title;
        Card.Active = page != RaidPage.Alarm;
        // Set on every call, so that the end page's button does not stay behind when the next raid
        // begins.
        BackButton = page == RaidPage.End ? EndOkay : null;
        foreach (var (index, widget) in pages.Index())
            widget.Active = index == (int)page;
        // The pulse loops without end: left alone, it would run on behind the later pages, and a
        // second alarm would start another on top.
        flash.KillTweens();
        if (page != RaidPage.Alarm)
            return;
        flash.Alpha = 0.1f;
        flash.FadeTo(0.45f, 0.3f).WithEase(Ease.InOutSine).Loop(andBack: true);
    }

    public void ShowEnd(string title, string picture, string text)
    {
        endPicture.Picture = picture;
        endText.Key = text;
        ShowPage(RaidPage.End, title);
    }
}
