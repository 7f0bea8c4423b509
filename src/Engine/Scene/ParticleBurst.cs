/*
 * Simulates a fixed array of flakes that share one age. Being shown calls Burst, which resets the
 * age and gives each flake a random velocity and spin; Update then moves them and Draw paints each
 * as a short, thick line. Once the age reaches Lifetime, both return early until the next Burst.
 */
namespace CartridgeMogul.Engine.Scene;

/// <summary>Throws a handful of coloured flakes from its position each time it is shown. They fall, fade and end.</summary>
public class ParticleBurst(int count, ImmutableArray<Colour> colours) : Widget, IUpdatable
{
    private const float Speed = 900;
    private const float SlowestShare = 0.25f;
    private const float UpwardBias = 0.35f;
    private const float Gravity = 700;
    private const float AirDrag = 2;
    private const float FastestSpin = 12;
    private const float Lifetime = 1.8f;
    private const float FadeSeconds = 0.6f;
    private const float FlakeLength = 12.8f;
    private const float FlakeWidth = 9.6f;

    private readonly Flake[] flakes = new Flake[count];
    /// <summary>
    /// Starts beyond Lifetime, so nothing moves or draws before the first Burst.
    /// </summary>
    private float age = float.MaxValue;

    public void Burst()
    {
        age = 0;
        for (var i = 0; i < flakes.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(Stage.Random.Range(0, MathF.Tau));
            // The bias is added before scaling, so a flake thrown straight up starts at up to 1.35
            // * 900 = 1215, one straight down at up to 585.
            var velocity = new Vector2(cos, sin + UpwardBias) * Speed * Stage.Random.Range(SlowestShare, 1);
            flakes[i] = new(Vector2.Zero, velocity, Stage.Random.Range(-FastestSpin, FastestSpin));
        }
    }

    public void Update(float seconds)
    {
        age += seconds;
        if (age >= Lifetime)
            return;
        // An exponential makes the slowing multiply up the same however the time is cut into
        // frames.
        var drag = MathF.Exp(-AirDrag * seconds);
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
        // Stays at 1 until age 1.2, then falls: at 1.5 it is 0.3 / 0.6 = 0.5.
        var alpha = Math.Min(1, (Lifetime - age) / FadeSeconds);
        for (var i = 0; i < flakes.Length; i++)
        {
            // The index serves as starting angle in radians, so neighbours don't lie parallel.
            var (sin, cos) = MathF.SinCos(i + flakes[i].Spin * age);
            var half = new Vector2(cos, sin) * FlakeLength / 2;
            painter.Line(
                flakes[i].Place - half,
                flakes[i].Place + half,
                FlakeWidth,
                colours[i % colours.Length].WithAlpha(alpha)
            );
        }
    }

    private record struct Flake(Vector2 Place, Vector2 Velocity, float Spin);
}
