/*
 * Pausing drives the work: the handler first moves the wording of each fallen-due reminder on,
 * then cancels what is pending and schedules afresh from the current dates. Resuming, quitting and
 * switching off only cancel, after the league reminder has noted whether it was shown. Due dates
 * and wording numbers live in the save, so the turns carry on from one session to the next.
 * OnInitialise must run once, since it subscribes to the events.
 */
namespace CartridgeMogul.Cloud;

/// <summary>Schedules up to five reminders whenever the window is minimised, and withdraws them when it comes back or closes.</summary>
public sealed class GameNotificationHandler(GameManager game) : Handler(game)
{
    private const string PackPlaceholder = "iconBundleName";

    private readonly ReminderKind leagueEnd = new("leaderboard", 2, game.Prefs.Int("LeaderboardSubtitleKeyNumber"));
    private readonly ReminderKind packSale = new("iconBundle", 1, game.Prefs.Int("IconBundleSubtitleKeyNumber"));
    private readonly Stored<DateTime> oneDayDue = game.Prefs.Date("oneDayNotificationSubtitle");
    private readonly Stored<DateTime> threeDaysDue = game.Prefs.Date("threeDayNotificationSubtitle");

    public Stored<bool> Notification { get; } = game.Prefs.Bool("notification", true);
    public ReminderKind PassiveIncome { get; } = new("passive", 3, game.Prefs.Int("PassivesubtitleKeyNumber"));
    public ReminderKind OneDay { get; } = new("oneDay", 3, game.Prefs.Int("OneDaysubtitleKeyNumber"));
    public ReminderKind ThreeDays { get; } = new("threeDay", 3, game.Prefs.Int("ThreeDaysubtitleKeyNumber"));

    /// <summary>The switch is on, and the player has not said no when the game asked.</summary>
    public bool IsOn => Notification.Value && (Allowed.Value || !Allowed.IsSet);

    private Stored<bool> Allowed => Game.Ui.PassiveIncome.NotificationAlert.NotificationsAllowed;
    private LeagueReminder League => field ??= new(Game.LeaderboardData, Game.Prefs);
    private DateTime UtcNow => Game.Services.Clock.GetUtcNow().UtcDateTime;

    public void OnInitialise()
    {
        DisableNotification();
        RotateSubtitles();
        // Delegates run in the order they were added, so the wordings have moved on before Send
        // reads their keys.
        Game.Life.Paused += RotateSubtitles;
        Game.Life.Paused += EnableNotification;
        Game.Life.Resumed += DisableNotification;
        Game.Life.Quitting += DisableNotification;
    }

    /// <summary>The switch in the settings. Turning it on also takes back a no.</summary>
    public void Toggle()
    {
        // After a refusal, Notification is still true while IsOn is false, so negating IsOn turns
        // it on again where negating the flag would not.
        Notification.Value = !IsOn;
        if (Notification.Value)
            Allowed.Value = true;
        else
            DisableNotification();
    }

    private void DisableNotification()
    {
        // Clears the league's scheduled mark, so a second call in a row changes nothing there.
        League.CheckLeaderboardStatus(UtcNow);
        Game.Host.Notifications.CancelAll();
    }

    private void RotateSubtitles()
    {
        var now = Game.Now;
        PassiveIncome.Rotate(Game.Saved.PassiveIncomeFullDate.Value <= now);
        leagueEnd.Rotate(League.End <= UtcNow);
        OneDay.Rotate(oneDayDue.Value <= now);
        ThreeDays.Rotate(threeDaysDue.Value <= now);
        // Only brings a stored number that is out of range back to 0.
        packSale.Rotate(fellDue: false);
        // Moved on only after the comparisons above: paused Monday 10:00, a pause on Tuesday at
        // 09:00 keeps the words, one at 11:00 changes them.
        oneDayDue.Value = now.AddDays(1);
        threeDaysDue.Value = now.AddDays(3);
    }

    private void EnableNotification()
    {
        DisableNotification();
        if (!IsOn)
            return;
        if (Game.Saved.PassiveIncomeFullDate.Value - Game.Now is { TotalSeconds: > 4 } untilFull)
            Send(PassiveIncome, untilFull);
        Send(OneDay, TimeSpan.FromDays(1));
        Send(ThreeDays, TimeSpan.FromDays(3));
        // Comes after the cancelling above, which would otherwise clear the mark that Schedule
        // sets.
        if (League.Schedule(UtcNow) is { } untilLastCall)
            Send(leagueEnd, untilLastCall);
        if (Game.IconBundles.NextSaleDate.Value - UtcNow is { TotalSeconds: > 1 } untilSale)
            Send(packSale, untilSale);
    }

    /// <summary>
    /// Takes a delay, not a date, because callers measure against either Game.Now or UTC.
    /// </summary>
    private void Send(ReminderKind kind, TimeSpan delay)
    {
        var packs = Game.IconBundles;
        var packName = packs.NotificationActiveIconLocalData is { } next
            ? packs.NameOf(next)
            : packs.IconBudlePackName.Value;
        var text = Game.Translate(kind.SubtitleKey).Replace(PackPlaceholder, packName);
        Game.Host.Notifications.Schedule(new(Game.Translate(kind.TitleKey), text, Game.Now + delay));
    }
}
