namespace CartridgeMogul.Workshop;

/// <summary>
/// What the simulated player clicks on each panel during one sitting. Anything may pop up between two clicks, so no
/// click counts on the one before it.
/// </summary>
public sealed class Habits
{
    private readonly Player player;
    private readonly Errands errands;
    private readonly Shopper shopper;
    private readonly Playstyle style;
    private readonly ILookup<string, Habit> byPanel;
    private readonly HashSet<string> clicked = [];

    /// <summary>Buying the studio back takes a while, and the jar should be at work again before the break.</summary>
    private readonly DateTime lastMomentToReset;

    public Habits(Player player, Errands errands, Shopper shopper, Playstyle style)
    {
        this.player = player;
        this.errands = errands;
        this.shopper = shopper;
        this.style = style;
        lastMomentToReset = Game.Now + Timetable.Sitting / 2;
        byPanel = OnTheMainScreen.Concat(OnPanels).ToLookup(habit => habit.Button.Split('/')[0]);
    }

    public event Action? Bought;

    private GameManager Game => player.Game;
    private TutorialHandler Tutorial => Game.Tutorial;

    /// <summary>The most pressing comes first. A panel with a tutorial in it is visited as soon as it opens.</summary>
    private Habit[] OnTheMainScreen =>
        [
            new("main/income", () => errands.JarIsDue),
            new("main/settings", () => errands.Asks(ObjectiveKind.Feedback)),
            new("main/video", WantsVideo),
            new("main/customise", () => IsNew(Gate.Customise, Tutorial.CustomizeTutorialCompleted)),
            new("main/layout", () => IsNext(Tutorial.EditResetTutorialDone, after: Tutorial.EditTutorialDone)),
            new(
                "main/customise",
                () => IsNext(Tutorial.CustomizeLocateTutorialCompleted, after: Tutorial.EditResetTutorialDone)
            ),
            new("main/prestige", () => IsNew(Gate.Prestige, Tutorial.PrestigeTutorialCompleted)),
            new("main/league", () => Tutorial.GlobalLeaderboardTutorialCompleted.Value && NotYet("league/close")),
            new("main/prestige-store", () => errands.KeyBargain is not null),
            new("main/manage", () => shopper.Choose() is not null),
            new("main/prestige", WantsReset),
        ];

    /// <summary>Nothing here leads to the till or skips an objective.</summary>
    private Habit[] OnPanels =>
        [
            new("ad/close", () => !player.Sees("ad/reward") || player.HasEarnedVideoReward),
            new("income/video", () => style.WatchesVideos && errands.JarIsDue),
            "income/collect",
            new("settings/feedback", () => NotYet("settings/feedback")),
            "video/claim",
            "video/watch",
            new("prestige/reset", WantsReset),
            "prestige-warning/yes",
            "prestige-confirm/yes",
            .. PrestigeItem.All.Select(
                (_, item) => new Habit($"prestige-store/buy-{item}", () => errands.KeyBargain == item)
            ),
            new("wizard/unlock", WantsToDraw),
            new("wizard/draw", WantsToDraw),
            "wizard/premade",
            "wizard/next",
            "development/launch",
            "missions/open",
            "missions/claim",
            "level-up/bonus-spin",
            "level-up/spin",
            "level-up/claim",
            "accessory/claim",
            "event/claim",
            "event/option-2",
            "raid/arrived",
            "raid/card-1",
            "raid/wild-cards",
            "raid/pay",
            "raid/claim",
            "raid/okay",
            "league-result/claim",
            "pack-chest/open",
            "pack-chest/claim",
            "rate/yes",
        ];

    /// <summary>Clicks the first button of the panel that is wanted, or else its way out. False if there is neither.</summary>
    public bool ActOn(string panel) =>
        panel == "manage" && Shop()
        || byPanel[panel].Any(habit => habit.IsWanted() && TryClick(habit.Button))
        || byPanel[panel].All(habit => habit.Button != $"{panel}/close") && TryClick($"{panel}/close");

    private static bool IsNext(Stored<bool> learnt, Stored<bool> after) => after.Value && !learnt.Value;

    private bool IsNew(Gate gate, Stored<bool> learnt) => !learnt.Value && Game.Ui.MainMenu.Buttons.IsOpen(gate);

    private bool NotYet(string button) => !clicked.Contains(button);

    private bool WantsReset() => Game.Now < lastMomentToReset && errands.PrestigePays;

    private bool WantsVideo() =>
        errands.Asks(ObjectiveKind.Video)
        || style.WatchesVideos && Game.Objectives.CurrentMission.Value > 0 && NotYet("video/claim");

    private bool WantsToDraw() => !Game.Ui.ThreeTab.IconCreator.Tutorial.TutorialCompleted.Value;

    private bool Shop()
    {
        if (!Tutorial.GameStatsTutorialDone.Value && TryClick("games/stats-0"))
            return true;
        if (shopper.Choose() is not { } upgrade)
            return false;
        if (player.Stage.Find(upgrade.BuyButton) is not { } button)
            return TryClick(upgrade.TabButton);
        player.Click(button);
        Bought?.Invoke();
        return true;
    }

    private bool TryClick(string name)
    {
        if (player.Stage.Find(name) is not { } button || !player.BringIntoReach(button))
            return false;
        player.Click(button);
        clicked.Add(name);
        return true;
    }

    /// <summary>A button, and when to click it. A bare name is clicked whenever it can be.</summary>
    private sealed record Habit(string Button, Func<bool> IsWanted)
    {
        public static implicit operator Habit(string button) => new(button, () => true);
    }
}
