/*
 * Draws one accessory as a card with its tile, name and a detail line, plus at most one of a
 * padlock, a video button and a locate button. Level and storey are fixed at construction; Show
 * switches whatever depends on the state, so it can be called again at each opening. Clicks are
 * left to whoever builds the row.
 */
namespace CartridgeMogul.Building;

/// <summary>One row of the accessory list.</summary>
public sealed class CustomizeItemView : Widget
{
    private readonly int level;
    private readonly int storey;
    private readonly Box card;
    private readonly Tile tile;
    private readonly Label detail = new(TextStyles.Note.Left()) { Rich = true };
    private readonly Image padlock = new Image("ui/lock").Sized(56);

    public CustomizeItemView(int index, string picture, int storey)
        : base($"row-{index}")
    {
        level = AccessoryElementData.LevelOf(index);
        this.storey = storey;
        // The storey picks the tint and wraps round before the palette's last colour, which is
        // left out: with 8 colours, storeys 0 and 7 would share one.
        tile = new(
            picture,
            Palette.Rainbow[storey % (Palette.Rainbow.Length - 1)].Mix(Palette.White, 0.72f),
            side: 120
        );
        Video = Buttons.Video($"video-{index}", "Customize/unlockNow").Sized(224, 80);
        Locate = Buttons.Info($"locate-{index}", "Customize/locate", "ui/pin").Sized(176, 80);
        var name = new Label(TextStyles.Heading.Left() with { Size = 27 }, AccessoryElementData.NameKey(index));
        var words = new Column(gap: 4, Align.Centre) { name, detail };
        card = Add(Cards.Plain(new Row(gap: 16) { tile, words.Grow(), padlock, Video, Locate }).Fill());
    }

    public TextButton Video { get; }
    public TextButton Locate { get; }

    public void Show(AccessoryState state, bool canLocate)
    {
        tile.Greyed = padlock.Active = state == AccessoryState.Locked;
        Video.Active = state == AccessoryState.OnOffer;
        // A placed accessory shows no button at all while canLocate is false.
        Locate.Active = state == AccessoryState.Placed && canLocate;
        card.Colour = state switch
        {
            AccessoryState.Locked => Palette.Sunken,
            AccessoryState.OnOffer => Palette.Butter,
            _ => Palette.White,
        };
        // Locked and OnOffer both fall through to the level text, so row 0 reads level 2 in either
        // state.
        if (state == AccessoryState.Placed)
            detail.Key = "Customize/placed";
        else if (state == AccessoryState.WaitingForStorey)
            detail.Bind("Customize/itemVisible", text => text.Replace("XXXX", $"<color=#005E9E>{storey}</color>"));
        else
            detail.Bind("Customize/unlockAtLevel", text => $"{text} {level}");
    }
}
