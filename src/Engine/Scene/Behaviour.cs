namespace CartridgeMogul.Engine.Scene;

/// <summary>A small habit that can be attached to any node. It runs while its node is shown.</summary>
public abstract class Behaviour
{
    private Node? node;
    private bool shown;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set => node = value;
    }

    protected Stage Stage => Node.Stage;

    internal void SetShown(bool value)
    {
        if (shown == value)
            return;
        shown = value;
        Stage.Loop.SetRunning(this, shown);
        if (shown)
            OnShown();
        else
            OnHidden();
    }

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }
}
