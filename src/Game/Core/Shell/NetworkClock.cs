namespace CartridgeMogul.Core;

/// <summary>The network's time: read once, then counted on by the frames and by the time spent minimised.</summary>
public sealed class NetworkClock : Handler, IUpdatable
{
    private const float RetrySeconds = 5;

    private readonly Routine reading;
    private readonly Routine retry;
    private double sinceStep;
    private DateTime pausedAt;

    public NetworkClock(GameManager game)
        : base(game)
    {
        reading = new(game.Stage);
        retry = new(game.Stage);
        game.Life.Paused += () => pausedAt = DeviceTime;
        game.Life.Resumed += CatchUp;
    }

    public bool HasTime { get; private set; }

    /// <summary>In UTC.</summary>
    public DateTime Time { get; private set; }

    private DateTime DeviceTime => Game.Services.Clock.GetUtcNow().UtcDateTime;

    public void EnableInternetTime() => reading.Start(Read());

    public void DisableInternetTime() => reading.Stop();

    public void Update(float seconds)
    {
        if (!HasTime || (sinceStep += seconds) < 1)
            return;

        // What is left over belongs to the next second: dropping it would lose a minute every hour.
        var whole = Math.Floor(sinceStep);
        Time = Time.AddSeconds(whole);
        sinceStep -= whole;
    }

    private IEnumerator<Wait> Read()
    {
        var answer = Game.Host.NetworkReachable ? Game.Session.TimeSource.Read() : Task.FromResult<DateTime?>(null);
        yield return Wait.For(answer);
        if (answer is { IsCompletedSuccessfully: true, Result: { } time })
        {
            Time = time;
            HasTime = true;
        }
        else
        {
            retry.After(RetrySeconds, EnableInternetTime);
            HasTime &= Game.TestMode;
        }
        if (Game.TestMode)
            Time = DeviceTime;

        if (!Game.Initialised)
            yield return Wait.Until(() => Game.Initialised);
        Game.Log.LogInformation("Gamemanager enable internet time");
        if (HasTime)
            StartWhatWaitedForTheTime();
    }

    private void StartWhatWaitedForTheTime()
    {
        if (Game.NoAdPurchasedTemp.Value && Game.NoAdPurchasedTempTime.Value <= Time)
            Game.NoAdPurchasedTemp.Value = false;
        Game.RemoteParameters.OnInitialise();
        Game.LeaderboardData.OnInitialise();
        Game.IconBundles.ProcessAndSetupJsonData();
    }

    /// <summary>Goes by the device's clock, for a stopwatch would miss the hours in which the machine slept.</summary>
    private void CatchUp()
    {
        if (HasTime && DeviceTime > pausedAt)
            Time += DeviceTime - pausedAt;
    }
}
