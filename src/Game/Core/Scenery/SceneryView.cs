/*
 * Builds the backdrop once in the constructor, after which Follow only shifts it. The sky node
 * carries the background, the four parallax layers and the snow and rides with the camera, while
 * the street and the boat keep to the scene's own coordinates.
 */
namespace CartridgeMogul.Core;

/// <summary>The street and canal under the building, and the sky and town behind it.</summary>
public sealed class SceneryView : Node
{
    private const int Order = -30_000;

    private readonly Node sky = new();
    private readonly ParallaxHandler parallax = new();

    public SceneryView()
        : base("scenery")
    {
        SortingOrder = Order;
        sky.Add(new Sprite().With(new BackgroundHandler(["scenery/sky-dusk", "scenery/sky-day", "scenery/sky-dawn"])));
        AddLayer("scenery/clouds", bottom: 3.8f, travel: 1);
        AddLayer("scenery/hills", bottom: -5.2f, travel: 2);
        AddLayer("scenery/skyline-far", bottom: -4.5f, travel: 3);
        AddLayer("scenery/skyline-near", bottom: -5.6f, travel: 5);
        sky.Add(new SnowParticleHandler());
        Add(sky);
        Add(new Sprite("scenery/street") { Pivot = Anchor.Top, Position = new(0, StoreyGeometry.Bottom(0)) });
        Add(
            new Sprite("scenery/boat") { Position = new(0, -13.9f) }.With(
                new TweenBoat
                {
                    LeftX = -9.5f,
                    RightX = 9.5f,
                    SpeedBuffer = 1.4f,
                }
            )
        );
    }

    /// <summary>Keeps the sky behind the camera. While the building covers it, it is not drawn at all.</summary>
    public void Follow(Camera camera, float topStorey)
    {
        sky.Position = camera.View.Centre;
        sky.Alpha = camera.View.Top > topStorey ? 1 : 0;
        parallax.SomeUpdate(camera.Position.Y, topStorey);
    }

    /// <summary>
    /// The parallax reads the layer's height as it takes it in, so Position has to be set first.
    /// Heights count from the centre of the view, because the parent follows the camera: the near
    /// skyline sits at -5.6 + 5 = -0.6 until the last 7 units of the climb, at -3.1 halfway and at
    /// -5.6 at the top.
    /// </summary>
    private void AddLayer(string picture, float bottom, float travel) =>
        parallax.AddLayer(sky.Add(new Sprite(picture) { Pivot = Anchor.Bottom, Position = new(0, bottom) }), travel);
}
