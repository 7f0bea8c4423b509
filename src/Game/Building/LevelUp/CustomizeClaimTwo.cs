/*
 * Walks the player through the reward for a new level and pays it on Claim. OnEnterAnimation sets
 * the level, fills the view and starts either at the wheel or at the finished bonus, depending on
 * what Draw gives. A wheel goes from offered to ready, spinning and stopped before it reaches the
 * same claim step. A rewarded video may double the bonus first. Claim then pays, forgets the draw,
 * records the level and moves on to the rating question or the main menu.
 */
namespace CartridgeMogul.Building;

/// <summary>Pays the reward of each new player level, one level at a time: furniture, something for the profile, and a bonus.</summary>
public sealed class CustomizeClaimTwo : Handler
{
    private const float SecondsAtRest = 1.5f;
    private const int IconPackLevel = 4;

    private readonly LevelUpView view;
    private readonly Notice missionsNotice;
    private readonly Routine wheelEnd;
    private readonly VideoRequest video;
    private int playerLevel;
    /// <summary>
    /// How many times the bonus is paid: 1, or 2 once the video has been redeemed.
    /// </summary>
    private int rewardAmount;

    public CustomizeClaimTwo(GameManager game)
        : base(game)
    {
        view = game.Mount(new LevelUpView());
        missionsNotice = game.Mount(
            new Notice(
                "missions-unlocked",
                "Customize/missionsUnlockedTitle",
                "ui/clipboard",
                "Customize/missionsUnlocked"
            )
        );
        video = new(game, RewardedVideoKind.DoubleReward);
        Draw = new(game);
        wheelEnd = new(view);
        OnClick(view.ToWheel, () => ShowStep(LevelUpStep.WheelReady));
        OnClick(view.Close, () => ShowStep(LevelUpStep.WheelOffered));
        OnClick(view.Spin, ActivateTheWheel);
        view.Video.Clicked += video.Show;
        view.Claim.Clicked += Claim;
        missionsNotice.Okay.Clicked += () => Game.Ui.RatePanel.UpdatePoofForAccessoryAfterRate();
    }

    public LevelBonusDraw Draw { get; }

    /// <summary>Asking again gives the same bonus until it is claimed.</summary>
    private LevelBonus Bonus => Draw.For(playerLevel);
    private GameUIHandler Ui => Game.Ui;

    /// <summary>Offers the reward of the level after the last claimed one.</summary>
    public void OnEnterAnimation(int levelNumber, bool cheatLevelUp = false)
    {
        // Level 0 or below has no reward to offer.
        if (levelNumber <= 0)
            return;
        // With 3 as the last claimed level, this offers the reward of level 4.
        playerLevel = levelNumber + 1;
        // Puts back the single payment, in case the reward before was doubled.
        rewardAmount = 1;
        Game.Floors.DeactiveHoldForCustomize();
        Ui.Open(view);
        view.Title.Bind("Customize/youReachLevel", WithLevel);
        view.Title.Active = !cheatLevelUp;
        view.Video.Active = true;
        ShowAccessory(AccessoryElementData.IndexAt(playerLevel));
        ShowProfileGift();
        if (Bonus is SpinBonus spin)
            OfferWheel(spin.Wheel);
        else
            ShowBonus();
        Game.Analytics.SendEventWithPrefCheck($"level{playerLevel:00}");
        // Notifications are held back from here until the claim, or until the celebration of a
        // wheel is over.
        Ui.Notification.OnHoldNotification = true;
    }

    public void OnAdSuccessful()
    {
        // A success that does not redeem this handler's own request changes nothing here.
        if (!video.Redeem())
            return;
        rewardAmount = 2;
        view.Video.Active = false;
        // Draws the bonus again with the doubled amount, so a wheel's 500 now reads 1000.
        ShowBonus();
    }

    /// <summary>The notice that follows the first level's reward.</summary>
    public void ToggleMissionNotification(bool shown)
    {
        if (!shown)
        {
            Ui.Close(missionsNotice);
            return;
        }
        Ui.Notification.OnHoldNotification = true;
        Ui.Open(missionsNotice);
    }

    /// <summary>
    /// Translations may place the level themselves with XX. For level 7, "Level XX!" becomes "Level
    /// 7!", and "Level" becomes "Level 7".
    /// </summary>
    private string WithLevel(string text) =>
        text.Contains("XX") ? text.Replace("XX", $"{playerLevel}") : $"{text} {playerLevel}";

    private void ShowAccessory(int index)
    {
        var accessories = Game.Data.AccessoryElementDatas;
        view.Accessory.Active = false;
        // The length is tested first, because high levels can lie past the last accessory. One
        // that is already unlocked is not shown, and Claim then skips its puff.
        if (index < accessories.Length && Game.Saved.SavedAccessoryDatas[index].Unlocked == 0)
            view.Accessory.Show(
                accessories[index].AccessorySprite,
                Game.Translate(AccessoryElementData.NameKey(index))
            );
    }

    private void ShowProfileGift()
    {
        view.Profile.Active = false;
        // A frame wins over an avatar if a level unlocks both, as there is one place for the gift.
        if (Ui.PlayerProfile.IsFrameUnlockLevel(playerLevel) is { } frame)
            view.Profile.Show(frame, Game.Translate("PlayerProfile/newFrame"));
        else if (Ui.PlayerProfile.IsAvatarUnlockLevel(playerLevel) is { } avatar)
            view.Profile.Show(avatar, Game.Translate("PlayerProfile/newAvatar"));
    }

    private void OfferWheel(LevelWheel wheel)
    {
        view.ShowAmounts(wheel.Amounts.Select(CurrencyConverter.MegaShortForm));
        view.ShowBonus("wheel/bonus-spin", Game.Translate("Customize/bonusSpin"));
        ShowStep(LevelUpStep.WheelOffered);
    }

    private void ShowBonus()
    {
        view.ShowBonus(Bonus.Picture, Bonus.Describe(Game, rewardAmount), isMoney: Bonus is SpinBonus);
        ShowStep(LevelUpStep.BonusReady);
    }

    /// <summary>A reward cannot be turned down, so the cross only leads back from the wheel, and not on the first visit.</summary>
    private void ShowStep(LevelUpStep step)
    {
        view.ShowStep(step);
        view.Close.Active = step == LevelUpStep.WheelReady && Game.SeenRateTheGameFirstTime.Value;
    }

    private void ActivateTheWheel()
    {
        ShowStep(LevelUpStep.Spinning);
        Play(AudioClipType.WheelSpin);
        // The cast holds because the wheel steps are entered through OfferWheel, which runs for a
        // SpinBonus. The segment is already drawn, so the spin merely ends on it.
        view.Wheel.Spin(((SpinBonus)Bonus).Segment, () => wheelEnd.Start(Celebrate()));
    }

    private IEnumerator<Wait> Celebrate()
    {
        Play(AudioClipType.Cheer);
        // The text is set before the step that shows the wheel at rest, and the pause then leaves
        // time to read it.
        view.Result.Text = Bonus.Describe(Game, rewardAmount);
        ShowStep(LevelUpStep.WheelStopped);
        view.Confetti.Burst();
        yield return Wait.Seconds(SecondsAtRest);
        ShowBonus();
        Ui.Notification.OnHoldNotification = false;
    }

    private void Claim()
    {
        // Paying comes before forgetting, because Bonus asks the draw again on each use and would
        // otherwise get a different one.
        Bonus.Pay(Game, rewardAmount);
        Draw.Forget();
        video.Cancel();
        Ui.Notification.OnHoldNotification = false;
        RaiseClaimedLevel();
        Game.Floors.UpdateAccessory(playerLevel - 1);
        Ui.Close(view);
        // Whether furniture was on offer is read from the view, where ShowAccessory left it.
        MoveOn(hasAccessory: view.Accessory.Active);
        Game.Saved.LevelAfterCustomize.Value = playerLevel;
        if (view.Profile.Active)
            Ui.PlayerProfile.CheckForNotification();
        Play(AudioClipType.ButtonSound);
    }

    private void RaiseClaimedLevel()
    {
        var claimed = Game.Saved.ThreeTabCustomizeAnimation;
        // The claimed level only rises here, so claiming an earlier level again neither lowers it
        // nor updates the bundles a second time.
        if (claimed.Value >= playerLevel)
            return;
        claimed.Value = playerLevel;
        if (playerLevel == IconPackLevel)
            Game.IconBundles.UpdateBundleData();
    }

    /// <summary>
    /// Until the game has been rated that question comes first, and the furniture's puff waits for it. Otherwise the
    /// furniture arrives before the main screen returns, so that nothing opening by itself covers its puff.
    /// </summary>
    private void MoveOn(bool hasAccessory)
    {
        // The furniture is passed along, so that the rating panel can see to its puff later.
        if (!Game.RateTheGame.Value)
        {
            Ui.RatePanel.OnEnterAnimation(hasAccessory);
            return;
        }
        if (hasAccessory)
            Game.Floors.UpdateAccessoryWithPoof();
        Ui.MainMenu.OnEnterAnimation();
    }
}
