/*
 * Draws one row of a list as two layers over the same box: an open one with picture, texts and
 * buttons, and a locked one with a padlock and a masked name. SetOpen keeps just one of them
 * active; Show fills the open layer from a RowContent, and ShowLocked only switches layers. The
 * price kept from the last Show serves CompareWith, which can then be called by itself when the
 * balance changes. Call Show before CompareWith, or it compares against an old or absent price.
 */
namespace CartridgeMogul.Studio;

/// <summary>One game, employee or operation in its list.</summary>
public sealed class RowView : Box
{
    public const float Height = 136;

    private const string UnknownName = "??????????";
    private const float PictureSide = 104;
    private const float SideButton = 56;

    private readonly Tile picture = new(null, Palette.Sky, PictureSide, inset: 0);
    private readonly Image loading = Flourishes.Spinner(56);
    private readonly Image padlock = new Image("ui/lock").Sized(40).At(Anchor.BottomRight, 8, -6).Floating();
    private readonly Label title = new Label(new TextStyle(27, Palette.Ink).Left()).Grow();
    private readonly Pill level = new(Palette.Structure, height: 28);
    private readonly Label subtitle = new Label(new TextStyle(18, Palette.Muted).Left()).Grow();
    private readonly Image benefitIcon = new Image().Sized(28);
    private readonly Label benefit = new(TextStyles.Gain.Left().OneLine());
    private readonly Pill bonus = new(Palette.Go, height: 28);
    private readonly Badge news = new();
    private readonly Box maxed = new Box(Palette.Butter, 18).Sized(180, 96);
    private readonly UITweenInteraction bounce = new();
    private readonly Widget open;
    private readonly Widget locked;
    /// <summary>
    /// Null until the first Show, and again when the content has no price. A comparison with null
    /// is false, so CompareWith then leaves Buy undimmed; a price of 500 against a balance of 500
    /// isn't dimmed either.
    /// </summary>
    private BigInteger? price;

    public RowView(int index)
        : base(Palette.White, 22)
    {
        Name = $"row-{index}";
        Size = new(0, Height);
        Padding = Insets.Of(14, 10);
        Outline = Palette.Ink;
        title.Name = $"name-{index}";
        level.Label.Name = $"level-{index}";
        benefit.Name = $"benefit-{index}";
        subtitle.Name = $"subtitle-{index}";
        news.Name = $"news-{index}";
        picture.Image.Name = $"picture-{index}";
        Buy = new PriceButton($"buy-{index}").Sized(180, 96);
        Buy.Caption.Sized(164, 26);
        Buy.Price.Sized(164, 38);
        Edit = Buttons.Icon($"edit-{index}", "ui/pencil", SideButton);
        Stats = Buttons.Icon($"stats-{index}", "ui/chart", SideButton).Holding(news);
        maxed.Add(new Row(gap: 6) { new Image("ui/star").Sized(44), Labels.Heading("ThreeTab/max") }.Fill(8));

        var words = new Column(gap: 2)
        {
            title,
            new Row(gap: 8, Align.Start) { level, subtitle, bonus },
            new Row(gap: 4, Align.Start) { benefitIcon, benefit }.Sized(0, 32),
        };
        open = new Row(gap: 10)
        {
            picture.Holding(loading, padlock).With(bounce),
            words.Sized(0, Height - 20).Grow(),
            new Column(gap: 4) { Edit, Stats },
            Buy,
            maxed,
        };
        // Its label takes the open title's name, so the row's name label is called the same in
        // both states.
        locked = new Row(gap: 14)
        {
            new Box(Palette.Disabled, 20).Sized(PictureSide).Holding(new Image("ui/lock") { Greyed = true }.Sized(62)),
            new Label(new TextStyle(27, Palette.Muted).Left()) { Name = title.Name, Text = UnknownName }.Grow(),
        };
        // Sits outside both layers so that the number stays visible when the row is locked. It
        // counts from one: index 0 reads #1.
        var number = new Pill(Palette.Bar, height: 26).Padded(Insets.Of(8, 0)).At(Anchor.TopLeft, 7, -7).Floating();
        number.Label.Text = $"#{index + 1}";
        this.Holding(open.Fill(), locked.Fill(), number);
    }

    public PriceButton Buy { get; }
    public IconButton Edit { get; }
    public IconButton Stats { get; }

    /// <summary>
    /// Leaves the texts and price of the last Show in place; the next Show overwrites them.
    /// </summary>
    public void ShowLocked() => SetOpen(false);

    /// <summary>Answers a purchase.</summary>
    public void Bounce() => bounce.OnInteraction();

    public void Show(RowContent content, string priceText)
    {
        SetOpen(true);
        picture.Image.Picture = content.Picture;
        // The spinner stands in until a later Show brings a picture.
        loading.Active = content.Picture is null;
        padlock.Active = content.Padlocked;
        title.Text = content.Title;
        level.Label.Text = content.Level;
        subtitle.Text = content.Subtitle;
        benefit.Text = content.Benefit;
        benefitIcon.Picture = content.BenefitIcon;
        benefitIcon.Active = content.BenefitIcon is not null;
        bonus.Active = content.BonusPercent > 0;
        bonus.Label.Text = $"+{content.BonusPercent}%";

        Edit.Active = content.CanEdit;
        // Absent hides the button, Disabled shows it without taking clicks, and HasNews adds the
        // badge to a working button.
        Stats.Active = content.Stats != StatsButtonState.Absent;
        Stats.Interactable = content.Stats != StatsButtonState.Disabled;
        news.Active = content.Stats == StatsButtonState.HasNews;

        // A missing price means nothing is left to buy, so the maxed star takes the place of the
        // Buy button.
        price = content.Price;
        Buy.Active = price is not null;
        maxed.Active = price is null;
        Buy.Caption.Key = content.ActionKey;
        Buy.Price.Text = priceText;
    }

    /// <summary>A price out of reach looks grey, but can still be clicked to be told so.</summary>
    public void CompareWith(BigInteger balance) => Buy.Dimmed = price > balance;

    private void SetOpen(bool isOpen)
    {
        open.Active = isOpen;
        locked.Active = !isOpen;
        (Colour, OutlineWidth) = isOpen ? (Palette.White, 3.5f) : (Palette.Sunken, 0);
    }
}
