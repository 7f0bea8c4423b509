namespace CartridgeMogul.Look;

/// <summary>Hides its node a while after it is shown. One that waits on a purchase stays until the player is taken elsewhere.</summary>
public sealed class DeactiveElement(Lifecycle life, float time = 1, bool iap = false) : Behaviour
{
    private Routine? timer;

    protected override void OnShown()
    {
        life.FocusLost += StartTimer;
        life.Paused += StartTimer;
        if (!iap)
            StartTimer();
    }

    protected override void OnHidden()
    {
        life.FocusLost -= StartTimer;
        life.Paused -= StartTimer;
        Node.Active = false;
    }

    private void StartTimer() => (timer ??= new(Node)).After(time, () => Node.Active = false);
}
