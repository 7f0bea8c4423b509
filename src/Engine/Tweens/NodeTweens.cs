/*
 * Starts tweens on a node's properties through the stage's Tweener, so the node must be on a stage
 * first. Each value travels as a Vector4, of which the setter reads only the components it needs.
 * The private Start makes the node the tween's target, by which KillTweens finds it. Starting a
 * second tween on a property does not stop the first: both keep writing.
 */
namespace CartridgeMogul.Engine.Tweens;

/// <summary>The tweens that every node on a stage offers.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        node.Start(position.AsVector4(), seconds, n => n.Position.AsVector4(), (n, v) => n.Position = v.AsVector2());

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        node.Start(scale.AsVector4(), seconds, n => n.Scale.AsVector4(), (n, v) => n.Scale = v.AsVector2());

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns all the way to the angle, so 720 is two whole turns from 0.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Start(new(degrees), seconds, n => new(n.Rotation), (n, v) => n.Rotation = v.X);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Start(new(alpha), seconds, n => new(n.Alpha), (n, v) => n.Alpha = v.X);

    public static Tween SizeTo(this Widget widget, Vector2 size, float seconds) =>
        widget.Start(size.AsVector4(), seconds, n => n.Size.AsVector4(), (n, v) => n.Size = v.AsVector2());

    public static void KillTweens(this Node node)
    {
        if (node.IsOnStage)
            node.Stage.Tweens.Kill(node);
    }

    /// <summary>
    /// The current value is read through a delegate, not captured here, because Tween takes its
    /// starting point only once the delay is over.
    /// </summary>
    private static Tween Start<T>(
        this T node,
        Vector4 goal,
        float seconds,
        Func<T, Vector4> read,
        Action<T, Vector4> write
    )
        where T : Node =>
        node.Stage.Tweens.Start(new(node, () => read(node), value => write(node, value), goal, seconds));
}
