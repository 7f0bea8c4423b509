namespace CartridgeMogul.Look;

/// <summary>Hides its node a while after it is shown. One that waits on a purchase stays until the player is taken elsewhere.</summary>
public sealed class DeactiveElement(Lifecycle life, float time = 1, bool iap = false) : Behaviour
{
    private Routine? timer;

    /// <summary>Starts the timer anew. The till calls this itself, as it does not take the window's focus.</summary>
    public void Release() => (timer ??= new(Node)).After(time, () => Node.Active = false);

    protected override void OnShown()
    {
        life.FocusLost += Release;
        life.Paused += Release;
        if (!iap)
            Release();
    }

    protected override void OnHidden()
    {
        life.FocusLost -= Release;
        life.Paused -= Release;
        Node.Active = false;
    }
}
