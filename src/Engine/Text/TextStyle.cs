namespace CartridgeMogul.Engine.Text;

/// <summary>How a text looks. It is set at <paramref name="Size"/> and shrinks to <see cref="MinSize"/> if it must.</summary>
public sealed record TextStyle(float Size, Colour Colour)
{
    public float MinSize { get; init; } = 18;
    public Colour Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public Align Align { get; init; } = Align.Centre;
    public Align VerticalAlign { get; init; } = Align.Centre;

    /// <summary>Drawn in capitals however it is written, by the rules of the current language.</summary>
    public bool Capitals { get; init; }

    public int MaxLines { get; init; } = int.MaxValue;
}
