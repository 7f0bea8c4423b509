namespace CartridgeMogul.Cloud;

/// <summary>A league's end is announced once: at the first of two moments for which the player is away. Its times are UTC.</summary>
internal sealed class LeagueReminder(LeaderboardDataHandler league, Prefs prefs)
{
    private readonly Stored<bool> canShowFirst = prefs.Bool("CanShowLeaderboardNotification1", true);
    private readonly Stored<bool> canShowSecond = prefs.Bool("CanShowLeaderboardNotification2", true);
    private readonly Stored<bool> scheduled = prefs.Bool("LeaderboardNotificationActive");

    public DateTime End => league.LeaderboardEndDay.Value;

    /// <summary>How long from now the reminder is due, if one is.</summary>
    public TimeSpan? Schedule(DateTime now)
    {
        if (End <= now)
        {
            canShowFirst.Value = canShowSecond.Value = true;
            return null;
        }
        var (first, second) = Delays(now);
        canShowFirst.Value &= first >= TimeSpan.Zero;
        canShowSecond.Value &= second >= TimeSpan.Zero;
        TimeSpan? delay =
            canShowFirst.Value && first > TimeSpan.Zero ? first
            : canShowSecond.Value && second > TimeSpan.Zero ? second
            : null;
        scheduled.Value = delay is not null;
        return delay;
    }

    /// <summary>Notes, on the player's return, whether the reminder has been shown.</summary>
    public void CheckLeaderboardStatus(DateTime now)
    {
        if (End > now && scheduled.Value)
        {
            var (first, second) = Delays(now);
            if (canShowFirst.Value && first < TimeSpan.Zero)
                canShowFirst.Value = canShowSecond.Value = false;
            else if (second < TimeSpan.Zero)
                canShowSecond.Value = false;
        }
        scheduled.Value = false;
    }

    private (TimeSpan First, TimeSpan Second) Delays(DateTime now) =>
        (
            End - now - TimeSpan.FromMinutes(league.NotificationTry1Minutes.Value),
            End - now - TimeSpan.FromMinutes(league.NotificationTry2Minutes.Value)
        );
}
