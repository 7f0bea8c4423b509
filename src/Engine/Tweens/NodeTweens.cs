namespace CartridgeMogul.Engine.Tweens;

/// <summary>The tweens that every node on a stage offers.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        node.Start(
            position.AsVector4(),
            seconds,
            n => ((Node)n).Position.AsVector4(),
            (n, v) => ((Node)n).Position = v.AsVector2()
        );

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        node.Start(
            scale.AsVector4(),
            seconds,
            n => ((Node)n).Scale.AsVector4(),
            (n, v) => ((Node)n).Scale = v.AsVector2()
        );

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns all the way to the angle, so 720 is two whole turns from 0.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Start(new(degrees), seconds, n => new(((Node)n).Rotation), (n, v) => ((Node)n).Rotation = v.X);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Start(new(alpha), seconds, n => new(((Node)n).Alpha), (n, v) => ((Node)n).Alpha = v.X);

    public static Tween TintTo(this Node node, Colour tint, float seconds) =>
        node.Start(
            tint.ToVector(),
            seconds,
            n => ((Node)n).Tint.ToVector(),
            (n, v) => ((Node)n).Tint = Colour.FromVector(v)
        );

    public static Tween SizeTo(this Widget widget, Vector2 size, float seconds) =>
        widget.Start(
            size.AsVector4(),
            seconds,
            n => ((Widget)n).Size.AsVector4(),
            (n, v) => ((Widget)n).Size = v.AsVector2()
        );

    public static void KillTweens(this Node node)
    {
        if (node.IsOnStage)
            node.Stage.Tweens.Kill(node);
    }

    private static Tween Start(
        this Node node,
        Vector4 goal,
        float seconds,
        Func<object, Vector4> read,
        Action<object, Vector4> write
    ) => node.Stage.Tweens.Start(new(node, read, write, goal, seconds));
}
