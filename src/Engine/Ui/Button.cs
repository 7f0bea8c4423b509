namespace CartridgeMogul.Engine.Ui;

/// <summary>Something to click. This one has no look but that of its children, which darken while it is pressed.</summary>
public class Button(string name) : Widget(name)
{
    private static readonly Colour PressedTint = new(0.86f, 0.86f, 0.9f);

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }
    public bool IsHovered => Interactable && Stage.Input.Hovered == this;

    public override CursorShape Cursor => Interactable ? CursorShape.Hand : CursorShape.Arrow;

    protected internal override bool TakesPresses => true;
    protected internal override bool KeepsDrags => false;

    /// <summary>Acts as if clicked, if it could be. True if it did.</summary>
    public bool Click()
    {
        if (!Interactable || !IsShown)
            return false;
        Stage.Input.ClickedButton = true;
        Clicked?.Invoke();
        return true;
    }

    protected internal override void OnPress(Vector2 point) => SetPressed(Interactable);

    protected internal override void OnRelease(Vector2 point, bool inside)
    {
        var wasPressed = IsPressed;
        SetPressed(false);
        if (wasPressed && inside)
            Click();
    }

    protected virtual void OnPressedChanged() => Tint = IsPressed ? PressedTint : Colour.White;

    private void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        OnPressedChanged();
    }
}
