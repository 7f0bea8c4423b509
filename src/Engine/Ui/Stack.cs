namespace CartridgeMogul.Engine.Ui;

/// <summary>Lines up its active children. Those that grow share what the others leave.</summary>
public abstract class Stack(float gap, Align justify) : Widget
{
    public float Gap { get; } = gap;

    /// <summary>Where the children lie along the line when none of them grows.</summary>
    public Align Justify { get; } = justify;

    /// <summary>Where a child lies across the line when it does not fill it.</summary>
    public Align CrossAlign
    {
        get;
        set => Change(ref field, value);
    } = Align.Centre;
}
