/*
 * Presents a pack's chest in stages that its caller steps through. ShowClosed resets the panel and
 * brings in the shut chest, RaiseChest opens and lifts it, ShowActions offers the buttons that
 * suit a gift, an owned pack or one for sale, and Vanish hides the panel without closing it. The
 * stages share the same widgets and toggle their Active flags, so each new showing has to begin
 * with ShowClosed.
 */
namespace CartridgeMogul.Icons;

/// <summary>The chest of a pack on sale, or of a gift, which the guide brings.</summary>
public sealed class ChestView : ChestScreen
{
    private readonly Image hand = new Image("ui/hand") { IgnoresPointer = true }
        .Named("hand")
        .Sized(76)
        .Floating()
        .With(UITweenInOut.Gentle());
    private readonly Label bonus = new(TextStyles.OnColour(24, Palette.Butter), "IconPacks/bonus");

    public ChestView()
        : base("pack-chest")
    {
        var speech = Cards.Plain(Labels.Body("IconPacks/gift")).Padded(24).Grow();
        Gift = new Row(gap: 4) { Bearer.Sized(210, 245), speech }
            .Sized(640, 0)
            .At(Anchor.Centre, 0, 350);
        Actions = new Column(gap: 14) { Buy, Claim, Owned, bonus }
            .Sized(620, 150)
            .At(Anchor.Centre, 0, ButtonsY - 30);
        // The hand is a child of the tray, so it is placed within the tray and goes out of sight
        // with it.
        Tray.Add(hand);
        BackButton = Close;
        this.Holding(
            Timer.At(Anchor.Centre, 0, 88),
            Gift,
            Open.At(Anchor.Centre, 0, -260),
            Actions,
            Close.At(Anchor.Centre, 304, BannerY)
        );
    }

    public Widget Gift { get; }
    public Widget Actions { get; }
    public Image Bearer { get; } = new();
    public Pill Timer { get; } = new Pill(Palette.Structure, height: 46).Named("timer");
    public IconButton Close { get; } = Buttons.Close();
    public TextButton Open { get; } = Buttons.Offer("open", "IconPacks/open").With(UITweenInOut.Gentle());
    public TextButton Claim { get; } = Buttons.Go("claim", "IconPacks/claim").Sized(320, 92);
    public TextButton Buy { get; } = Buttons.Go("buy", "IconPacks/buy").Sized(320, 92);
    public TextButton Owned { get; } = Buttons.Plain("owned", "IconPacks/owned", "ui/tick").Sized(320, 92);

    public void ShowClosed(bool free)
    {
        // Undoes Vanish, which leaves the panel transparent and deaf to the pointer.
        Alpha = 1;
        IgnoresPointer = false;
        Gift.Active = free;
        // Clears what an earlier showing left on before the panel appears. The banner, timer, tray
        // and open button are not switched on again in this class; that is up to the caller.
        Banner.Active = Timer.Active = Tray.Active = Open.Active = Actions.Active = Close.Active = false;
        Heading.Key = free ? "Store/newIcons" : "Store/getIcons";
        Show();
        Chest.Appear(-90, 0.5f);
    }

    public void RaiseChest()
    {
        Chest.Open();
        Chest.MoveTo(new(0, RaisedY), 0.5f).WithEase(Ease.OutBack);
    }

    /// <summary>A gift cannot be turned down, so it has no way out but its claim.</summary>
    public void ShowActions(bool free, bool owned)
    {
        Actions.Active = true;
        Claim.Active = free;
        Close.Active = !free;
        // A gift goes before ownership: free shows Claim even if the pack is owned. Otherwise an
        // owned pack shows Owned, and one not owned shows Buy with the bonus line.
        Owned.Active = !free && owned;
        Buy.Active = bonus.Active = !free && !owned;
    }

    public void ToggleHand(bool shown)
    {
        hand.Active = shown;
        // Worked out again at each call from the place of the first icon, so the hand follows the
        // rows when their contents change.
        hand.Position = Rows.PlaceOf(0) + new Vector2(24, -80);
    }

    /// <summary>Makes way for the reward that plays in front of it.</summary>
    public void Vanish()
    {
        Alpha = 0;
        IgnoresPointer = true;
        Close.Active = false;
    }
}
