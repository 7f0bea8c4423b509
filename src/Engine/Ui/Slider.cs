namespace CartridgeMogul.Engine.Ui;

/// <summary>A value from 0 to a maximum along a bar. It only shows the value unless it is made interactable.</summary>
public abstract class Slider(float maximum) : Widget
{
    /// <summary>The player moved it.</summary>
    public event Action<float>? Changed;

    public float Maximum { get; } = maximum;
    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, Maximum);
    }
    public float Fraction => Value / Maximum;
    public bool Interactable { get; set; }

    public override CursorShape Cursor => CursorShape.Hand;

    protected internal override bool TakesPresses => Interactable;

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        Value = (ToLocal(point).X - Rect.Left) / Rect.Width * Maximum;
        Changed?.Invoke(Value);
    }
}
