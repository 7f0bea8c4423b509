namespace CartridgeMogul.Engine.Scene;

/// <summary>Throws a handful of coloured flakes from its position each time it is shown. They fall, fade and end.</summary>
public class ParticleBurst(int count, ImmutableArray<Colour> colours) : Widget, IUpdatable
{
    private readonly Flake[] flakes = new Flake[count];
    private float age = float.MaxValue;

    public float Speed { get; init; } = 900;
    public float Gravity { get; init; } = 700;
    public float Lifetime { get; init; } = 1.8f;
    public float FlakeSize { get; init; } = 16;

    public void Burst()
    {
        age = 0;
        for (var i = 0; i < flakes.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(Stage.Random.Range(0, MathF.Tau));
            var velocity = new Vector2(cos, sin + 0.35f) * Speed * Stage.Random.Range(0.25f, 1);
            flakes[i] = new(Vector2.Zero, velocity, Stage.Random.Range(-12f, 12f));
        }
    }

    public void Update(float seconds)
    {
        if ((age += seconds) >= Lifetime)
            return;
        var drag = MathF.Exp(-2 * seconds);
        foreach (ref var flake in flakes.AsSpan())
        {
            flake.Velocity = flake.Velocity * drag - Vector2.UnitY * Gravity * seconds;
            flake.Place += flake.Velocity * seconds;
        }
    }

    protected override void OnShown() => Burst();

    protected internal override void Draw(Painter painter)
    {
        if (age >= Lifetime)
            return;
        var alpha = Math.Min(1, 3 * (1 - age / Lifetime));
        for (var i = 0; i < flakes.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i + flakes[i].Spin * age);
            var half = new Vector2(cos, sin) * FlakeSize * 0.4f;
            painter.Line(
                flakes[i].Place - half,
                flakes[i].Place + half,
                FlakeSize * 0.6f,
                colours[i % colours.Length].WithAlpha(alpha)
            );
        }
    }

    private record struct Flake(Vector2 Place, Vector2 Velocity, float Spin);
}
