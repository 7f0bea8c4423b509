/*
 * Runs the payout in steps: Start notes the mission and its reward and brings the box, a click on
 * Open spills it, a video may double the offer, and Claim pays and moves the chain on. Both
 * animations use one routine, while the reward, the mission number and the doubled flag carry the
 * state from step to step. Hiding the view cancels the video request and ends the run without
 * paying anything.
 */
namespace CartridgeMogul.Missions;

/// <summary>The end of a mission: its box is opened, perhaps doubled by a video, and claimed.</summary>
public sealed class MissionPayout : Handler
{
    private readonly MissionsView view;
    private readonly Routine animation;
    private readonly VideoRequest video;
    private MissionReward reward;
    private int missionNumber;
    private bool doubled;

    public MissionPayout(GameManager game, MissionsView view)
        : base(game)
    {
        video = new(game, RewardedVideoKind.DoubleReward);
        this.view = view;
        animation = new(view);
        CooldownEnd = game.Prefs.Date("InnMogulMissionCoolDownTime");
        game.ClockWatch.Follow(CooldownEnd, longest: Cooldown);
        view.Hidden += () => IsRunning = false;
        view.Hidden += video.Cancel;
        view.Open.Clicked += () => animation.Start(OpenBox());
        view.Claim.Clicked += OnClickClaimButton;
        OnClick(view.Double, video.Show);
    }

    public Stored<DateTime> CooldownEnd { get; }
    public bool IsRunning { get; private set; }

    private TimeSpan Cooldown => Game.TestMode ? TimeSpan.FromSeconds(10) : TimeSpan.FromMinutes(3);

    public void Start(int mission)
    {
        IsRunning = true;
        missionNumber = mission;
        Offer(Game.Objectives.Missions[mission - 1].Reward, isDoubled: false);
        view.Finished.Bind("Missions/missionNumberFinished", text => Game.Stage.Texts.Fill(text, mission));
        animation.Start(BringBox());
    }

    public void OnAdSuccessful()
    {
        if (video.Redeem())
            Offer(reward.Doubled, isDoubled: true);
    }

    /// <summary>
    /// Serves the first offer and the doubled one, so the stored reward and the numbers on show
    /// change together. A reward of 10% and 10 seconds becomes 20% and 20 seconds, and the Double
    /// button goes, which leaves room for one doubling.
    /// </summary>
    private void Offer(MissionReward offer, bool isDoubled)
    {
        reward = offer;
        doubled = isDoubled;
        view.Double.Active = !doubled;
        view.DoubleTaps.Active = offer.DoubleTapSeconds > 0;
        view.Cash.Bind("Missions/cashPrize", words => Game.Stage.Texts.Fill(words, offer.CashPercent));
        view.DoubleTaps.Bind("Missions/doubleClicks", words => Game.Stage.Texts.Fill(words, offer.DoubleTapSeconds));
    }

    private IEnumerator<Wait> BringBox()
    {
        yield return Wait.Seconds(1);
        view.ClearTheStage();
        Game.Analytics.SendEventWithPrefCheck($"complete_mission{missionNumber:00}");
        yield return Wait.Seconds(1);
        view.Box.Rattle();
        view.Open.Active = true;
    }

    private IEnumerator<Wait> OpenBox()
    {
        // The button goes before the first wait, so that a second click cannot start the opening
        // again.
        view.Open.Active = false;
        Play(AudioClipType.BoxOpen);
        view.Box.Open();
        yield return Wait.Seconds(0.3f);
        Play(AudioClipType.BoxOpenRewardOut);
        view.Box.Spill();
        view.Prize.Active = true;
        yield return Wait.Seconds(0.7f);
        view.Choices.Active = true;
    }

    private void OnClickClaimButton()
    {
        if (reward.DoubleTapSeconds > 0)
            Game.Ui.MainMenu.DoubleMoney.Grant(reward.DoubleTapSeconds);
        // The share is taken from the balance at the moment of the claim. Multiplying before
        // dividing keeps digits that integer division would drop: 10% of 1,259 is 12,590 / 100 =
        // 125, not 12 * 10 = 120.
        var cash = Game.Currency.Currency * reward.CashPercent / 100;
        Game.Currency.UpdateCurrency(cash, addition: true, forLevel: false, forLeaderboard: true);
        Game.Analytics.SendEvent($"claim{missionNumber:00}{(doubled ? "_2x" : "")}");

        // The last mission follows without a break.
        var chain = Game.Objectives;
        chain.UpdateMission();
        // UpdateMission has already advanced the number. With ten missions, claiming the eighth
        // gives 9 and a cooldown, while claiming the ninth gives 10 and none.
        if (chain.CurrentMission.Value < chain.MissionCount)
            CooldownEnd.Value = Game.Now + Cooldown;
        Game.Ui.Dismiss(view);
    }
}
