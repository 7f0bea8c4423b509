namespace CartridgeMogul.Core;

/// <summary>Uses up stored seconds while the game runs, and shows on a dial how many are left.</summary>
public sealed class SecondsCountdown(Stage stage, Stored<int> seconds, Dial dial)
{
    private readonly Routine routine = new(stage);

    public void Start(Action? ended = null) => routine.Start(Count(ended));

    public void Stop() => routine.Stop();

    private IEnumerator<Wait> Count(Action? ended)
    {
        while (seconds.Value > 0)
        {
            dial.TimeLeft = TimeSpan.FromSeconds(seconds.Value);
            yield return Wait.Seconds(1);
            seconds.Value--;
        }
        ended?.Invoke();
    }
}
