namespace CartridgeMogul.Look;

/// <summary>Small moving ornaments that several panels share.</summary>
public static class Flourishes
{
    /// <summary>
    /// A slowly turning sunburst to put behind a prize. It takes no room. Its twelve rays look the same again every
    /// thirty degrees, and turned over, and a step of one moves their edges by a pixel or two where they show.
    /// </summary>
    public static Image Rays(float side, Colour? colour = null) =>
        new Image("ui/rays") { Tint = colour ?? Palette.Gold.WithAlpha(0.45f), Symmetric = true }
            .Sized(side)
            .Floating()
            .With(
                new UITweenTurnInSteps
                {
                    Speed = -14,
                    Repeat = 30,
                    Step = 1,
                }
            );

    /// <summary>A picture in front of turning rays.</summary>
    public static Widget Prize(Widget picture, float height = 240) =>
        new Widget { Rays(height * 1.15f), picture }.Sized(0, height);

    /// <summary>Five stars out of five.</summary>
    public static Row TopRating(float side) =>
        new(gap: side / 12) { Enumerable.Range(0, 5).Select(_ => new Image("ui/star").Sized(side)) };

    public static Image Spinner(float side = 96) => new Image("ui/spinner").Sized(side).With(new UITweenAlwaysRotate());

    /// <summary>Bursts each time it is shown.</summary>
    public static ParticleBurst Confetti() => new ParticleBurst(count: 70, Palette.Rainbow).Floating();
}
