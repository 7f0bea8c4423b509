namespace CartridgeMogul.Look;

/// <summary>While it is enabled, empties its field at once and each time that is shown.</summary>
public sealed class ClearInputField : Behaviour
{
    public bool Enabled
    {
        get;
        set
        {
            if (value && !field)
                Clear();
            field = value;
        }
    }

    protected override void OnShown()
    {
        if (Enabled)
            Clear();
    }

    private void Clear() => (Node as TextField)?.Text = "";
}
