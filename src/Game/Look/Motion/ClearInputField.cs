namespace CartridgeMogul.Look;

/// <summary>Empties its field each time that is shown.</summary>
public sealed class ClearInputField : Behaviour
{
    protected override void OnShown() => (Node as TextField)?.Text = "";
}
