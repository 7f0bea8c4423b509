namespace CartridgeMogul.League;

/// <summary>An avatar, a frame or a flag to choose: ticked when it is worn, under a lock until its level.</summary>
public sealed class ChoiceSlot : Button
{
    private const float WearerSide = 112;

    private readonly Box ground;
    private readonly Box tick = Cards
        .Outlined(Palette.Go, 20)
        .Sized(40)
        .At(Anchor.TopLeft, 2, -2)
        .Holding(new Image("ui/tick").Sized(28))
        .Inactive();
    private readonly Badge dot = new Badge("").CentredAt(Anchor.TopRight, -22, -22);
    private readonly Label level = new(TextStyles.Caption.OneLine());
    private readonly Widget cover;

    public ChoiceSlot(
        string name,
        string sprite,
        ECategoryType rarity = ECategoryType.Common,
        string? captionKey = null
    )
        : base(name)
    {
        ground = Cards.Outlined(ColourOf(rarity));
        var face = new Column { new Widget { Wearer.Sized(WearerSide), new Image(sprite).Fill() }.Grow() };
        if (captionKey is not null)
            face.Add(new Label(TextStyles.Body.OneLine() with { Size = 20 }, captionKey).Sized(0, 32));
        var locked = new Column(justify: Align.Centre) { new Image("ui/lock").Sized(54), level.Sized(0, 28) };
        cover = new Box(Palette.Ink.WithAlpha(0.5f), ground.Radius) { locked.Fill(6) }.Inactive();
        this.Holding(ground.Fill(), face.Fill(12), cover.Fill(2), tick, dot);
    }

    /// <summary>Shows through a frame, so that it is seen as it would be worn.</summary>
    public Image Wearer { get; } = new();

    public bool Chosen
    {
        set
        {
            tick.Active = value;
            ground.Outline = value ? Palette.Go : Palette.Ink;
            ground.OutlineWidth = value ? 7 : 3.5f;
        }
    }

    public bool IsNew
    {
        set => dot.Active = value;
    }

    /// <summary>The level that it waits for, or null once it is free.</summary>
    public int? LockedUntil
    {
        set
        {
            cover.Active = value is not null;
            Interactable = Wearer.Active = value is null;
            level.Bind("PlayerProfile/unlockAtLevel", text => $"{text} {value}");
        }
    }

    private static Colour ColourOf(ECategoryType rarity) =>
        rarity switch
        {
            ECategoryType.Rare => Palette.Info.Mix(Palette.White, 0.72f),
            ECategoryType.Epic => Palette.Structure.Mix(Palette.White, 0.68f),
            ECategoryType.Legendary => Palette.Butter,
            _ => Palette.White,
        };
}
