namespace CartridgeMogul.Core;

/// <summary>The founder and the level, the three money readouts, and the settings.</summary>
public sealed class TopBarView : Box
{
    private const float RateWidth = 262;

    public TopBarView()
        : base(Palette.Bar, 30)
    {
        Name = "top-bar";
        Outline = Palette.Ink;
        OutlineWidth = 4;
        BlocksPointer = true;
        this.Sized(0, Panel.TopBarHeight + 42).Across(Anchor.Top, y: 40, margin: -20).Padded(new Insets(20, 40, 20, 0));
        Add(Profile.Sized(84).At(Anchor.TopLeft, 42, -8).Holding(Portrait, ProfileBadge, ProfilePadlock));
        Add(Level.Named("level").Sized(148, 32).At(Anchor.TopLeft, 10, -101));
        Add(Balance.Sized(432, 66).At(Anchor.TopLeft, 168, -14));

        // The rates reach under the settings, so that a boosted one still fits on a line.
        Add(PerSecond.Sized(RateWidth, 46).At(Anchor.TopLeft, 168, -94));
        Add(PerTap.Sized(RateWidth, 46).At(Anchor.TopLeft, 168 + RateWidth + 8, -94));
        Add(Settings.At(Anchor.TopRight, -20, -6));
        Balance.Add(new Image("ui/coin").Sized(52).At(Anchor.Left, 8));
        Balance.Amount.Margin = new(Left: 64, Right: 24);
    }

    public Button Profile { get; } = new("profile");
    public Portrait Portrait { get; } = new(side: 102);
    public Badge ProfileBadge { get; } = new("profile-badge");
    public Image ProfilePadlock { get; } =
        BarButton.NewPadlock().CentredAt(Anchor.BottomRight, -2, 16).Named("profile-padlock");
    public ProgressBar Level { get; } = new(Palette.Structure, maximum: 100, height: 32);
    public Readout Balance { get; } = new("balance", new(40, Palette.Gold));
    public Readout PerSecond { get; } = new("per-second", new(22, Palette.Mint) { MaxLines = 1 });
    public Readout PerTap { get; } = new("per-tap", new(22, Palette.Sky) { MaxLines = 1 });
    public IconButton Settings { get; } = new("settings", "ui/gear", Palette.Structure, side: 84);
}

/// <summary>An amount in a dark hollow. Clicking it shows every digit.</summary>
public sealed class Readout : Button
{
    private const float Inset = 8;

    private readonly TextStyle style;

    public Readout(string name, TextStyle style)
        : base(name)
    {
        this.style = style;
        Attach(new UITweenInteraction());
        Add(new Box(Palette.Well, 40).Fill());
        Amount = Add(new Label(style).Fill(Insets.Of(Inset, 0)));
    }

    public Label Amount { get; }

    /// <summary>The letters of a pair of readouts match, so neither looks more important for being shorter.</summary>
    public float TextSize
    {
        set => Amount.Style = style with { Size = value };
    }

    /// <summary>The largest size, no larger than the readout's own and no smaller than any text may be, at which the amount fits.</summary>
    public float SizeThatFits(FontBook fonts)
    {
        var width = fonts.Width(Amount.Text);
        var fitting = width > 0 ? MathF.Floor((Size.X - 2 * Inset) / width) : style.Size;
        return Math.Clamp(fitting, style.MinSize, style.Size);
    }
}
