namespace CartridgeMogul.Engine.Graphics;

/// <summary>What a node inherits when it is drawn: its way to the pixels, the pixels it may touch, and its colouring.</summary>
internal readonly record struct DrawState(Matrix3x2 Matrix, Rect Clip, Colour Tint, bool Greyed)
{
    /// <summary>How much each channel counts in a grey, and how far a grey is lifted so that it looks faded, not dirty.</summary>
    public static readonly Vector3 GreyWeights = new Vector3(0.3f, 0.55f, 0.15f) * 0.8f;
    public static readonly Vector3 GreyLift = new(0.14f, 0.12f, 0.2f);

    public bool IsInvisible => Tint.A <= 0 || Matrix.GetDeterminant() == 0;

    public DrawState Enter(Node node) =>
        new(
            node.LocalMatrix * Matrix,
            Clip,
            Tint * node.Tint.WithAlpha(node.Tint.A * node.Alpha),
            Greyed || node.Greyed
        );

    public bool Touches(Rect local) => local.Transform(Matrix).Overlaps(Clip);

    public Colour Shade(Colour colour)
    {
        if (!Greyed)
            return colour * Tint;
        var grey = new Vector3(Vector3.Dot(new(colour.R, colour.G, colour.B), GreyWeights)) + GreyLift;
        return new Colour(grey.X, grey.Y, grey.Z, colour.A) * Tint;
    }
}
