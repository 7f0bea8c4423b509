namespace CartridgeMogul.Core;

/// <summary>The cloud in which people, furniture and whole storeys arrive.</summary>
public sealed class SmokePuff
{
    /// <summary>A puff of exactly this size is a storey going up, and brings the builders' dust with it.</summary>
    public const float BuildingScale = 7;

    /// <summary>In front of all that stands in the building.</summary>
    public const int Order = 30_000;

    private const float WidthAtScaleOne = 0.4f;

    private readonly Sprite smoke = new("ui/puff") { SortingOrder = Order, Active = false };
    private readonly Sprite dust = new("scenery/build-puff") { SortingOrder = Order + 1, Active = false };

    public SmokePuff(Stage stage) => stage.World.Holding(smoke, dust);

    /// <summary>Something is arriving in the building, and nothing should cover it until it is there.</summary>
    public bool IsBillowing => smoke.Active || dust.Active;

    /// <summary>The last cloud has cleared.</summary>
    public event Action? Cleared;

    public void Puff(Vector2 position, float scale)
    {
        if (scale == BuildingScale)
        {
            // A storey is known by its ceiling.
            position.Y -= StoreyGeometry.Height / 2;
            Billow(dust, position, 1.15f, linger: 0.7f);
        }
        Billow(smoke, position, scale * WidthAtScaleOne, linger: 0.25f);
    }

    private void Billow(Sprite cloud, Vector2 position, float scale, float linger)
    {
        cloud.KillTweens();
        cloud.Position = position;
        cloud.Scale = new(scale * 0.7f);
        cloud.Alpha = 1;
        cloud.Active = true;
        cloud.ScaleTo(scale, linger + 0.4f).WithEase(Ease.OutCubic);
        cloud
            .FadeTo(0, 0.4f)
            .WithDelay(linger)
            .OnComplete(() =>
            {
                cloud.Active = false;
                if (!IsBillowing)
                    Cleared?.Invoke();
            });
    }
}
