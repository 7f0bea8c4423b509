/*
 * Lays out the level-up dialog as two pages, gifts and wheel, of which ShowStep shows exactly one.
 * The view only displays: its owner fills the gifts and the wheel, then calls ShowStep for each
 * stage. Gifts should be shown or hidden before that call, because the plus signs are worked out
 * from their Active flags at that moment.
 */
namespace CartridgeMogul.Building;

/// <summary>What the level-up panel is waiting for.</summary>
public enum LevelUpStep
{
    WheelOffered,
    WheelReady,
    Spinning,
    WheelStopped,
    BonusReady,
}

/// <summary>A level's gifts side by side, and the wheel that takes their place for a spin.</summary>
public sealed class LevelUpView : Dialog
{
    private static readonly ImmutableArray<Colour> SectorColours = [Palette.Structure, Palette.Info, Palette.Go];

    private readonly Widget giftsPage;
    private readonly Widget wheelPage;
    private readonly Widget claimButtons;

    public LevelUpView()
        : base("level-up", title: null, closable: true)
    {
        BandColour = Palette.Danger;
        BodyPadding = 24;
        Spin.Label.Style = TextStyles.Title;
        claimButtons = new Row(gap: 18) { Video, Claim };
        giftsPage = new Column(gap: 22)
        {
            Labels.Body("Customize/levelUpCheer"),
            new Row { Accessory, Profile, Bonus },
            ToWheel,
            claimButtons,
        };
        wheelPage = new Column(gap: 10)
        {
            new Widget { Flourishes.Rays(640, Palette.Gold), Wheel }.Sized(0, 590),
            new Widget { Spin, Result }.Sized(0, 104),
        };
        Body = new Column { giftsPage, wheelPage };
        Add(Confetti);
    }

    public LevelUpGift Accessory { get; } = new("accessory");
    public LevelUpGift Profile { get; } = new("profile");
    public LevelUpGift Bonus { get; } = new("bonus");
    public PrizeWheel Wheel { get; } = new();
    public ParticleBurst Confetti { get; } = Flourishes.Confetti();
    public Button ToWheel { get; } = Buttons.Go("bonus-spin", "Customize/toTheWheel").Sized(360, 96);
    public Label Result { get; } = Labels.Amount("result").With(new UITweenOut());
    public TextButton Spin { get; } = Buttons.Go("spin", "Customize/spin").Sized(340, 100);
    public Button Video { get; } = Buttons.Video("video", "Customize/doubleReward").Sized(280, 96);
    public Button Claim { get; } = Buttons.Go("claim", "Customize/claimReward").Sized(280, 96);

    public void ShowStep(LevelUpStep step)
    {
        // While the wheel is Spinning, its page is up with neither Spin nor Result, so there is
        // nothing to press twice.
        wheelPage.Active = step is LevelUpStep.WheelReady or LevelUpStep.Spinning or LevelUpStep.WheelStopped;
        giftsPage.Active = !wheelPage.Active;
        ToWheel.Active = step is LevelUpStep.WheelOffered;
        Spin.Active = step is LevelUpStep.WheelReady;
        Result.Active = step is LevelUpStep.WheelStopped;
        claimButtons.Active = step is LevelUpStep.BonusReady;
        // A plus needs a gift somewhere to its left. With Accessory hidden and Profile shown,
        // Profile has no plus but Bonus has one.
        Profile.Plus.Active = Accessory.Active;
        Bonus.Plus.Active = Accessory.Active || Profile.Active;
    }

    public void ShowBonus(string picture, string text, bool isMoney = false)
    {
        Bonus.Show(picture, text);
        // The style is set on both branches, so a text bonus does not keep the look of an earlier
        // money bonus.
        Bonus.Words.Style = isMoney ? TextStyles.Amount : TextStyles.Body;
    }

    /// <summary>
    /// Colours repeat every three sectors. Nine amounts end on the third colour beside the first,
    /// so no neighbours match; with ten, the last and first sectors would share a colour.
    /// </summary>
    public void ShowAmounts(IEnumerable<string> amounts) =>
        Wheel.Sectors = [
            .. amounts.Select(
                (amount, i) => new WheelSector(SectorColours[i % SectorColours.Length], "ui/coin", amount)
            ),
        ];
}
