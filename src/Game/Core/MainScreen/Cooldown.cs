namespace CartridgeMogul.Core;

/// <summary>Keeps a button grey, with the time left for its label, until a date has passed.</summary>
public sealed class Cooldown(GameManager game, Func<DateTime> endDate, string readyKey, Action? onReady = null)
    : Handler(game)
{
    private readonly List<(Button Button, Label Label)> faces = [];
    private readonly Routine routine = new(game.Stage);

    /// <summary>Raised once a second while it runs, and when it is found to be over.</summary>
    public event Action? Refreshed;

    public bool IsActive { get; private set; }

    /// <summary>Adds a button that shows this cooldown.</summary>
    public Cooldown On(Button button, Label label)
    {
        faces.Add((button, label));
        return this;
    }

    public void Start() => routine.Start(Count());

    private IEnumerator<Wait> Count()
    {
        // The date is read anew every second, since a purchase may move it.
        while (Show(endDate() - Game.Now))
            yield return Wait.Seconds(1);
        onReady?.Invoke();
    }

    private bool Show(TimeSpan left)
    {
        IsActive = left > TimeSpan.Zero;
        foreach (var (button, label) in faces)
        {
            button.Interactable = !IsActive;
            if (IsActive)
                label.Text = TimerText.Of(left);
            else
                label.Key = readyKey;
        }
        Refreshed?.Invoke();
        return IsActive;
    }
}
