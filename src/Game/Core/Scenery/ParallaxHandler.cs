namespace CartridgeMogul.Core;

/// <summary>Lets the town sink behind the roof, the nearer layers faster, over the last stretch of the camera's climb.</summary>
public sealed class ParallaxHandler
{
    private const float Range = 7;

    private readonly List<(Node Layer, float Height, float Travel)> layers = [];

    /// <summary>The layer is where it belongs with the camera at the top, and that much higher before the climb.</summary>
    public void AddLayer(Node layer, float travel) => layers.Add((layer, layer.Position.Y, travel));

    public void SomeUpdate(float cameraHeight, float maxCameraHeight)
    {
        var climbed = Math.Clamp((cameraHeight - (maxCameraHeight - Range)) / Range, 0, 1);
        foreach (var (layer, height, travel) in layers)
            layer.Position = new(0, height + travel * (1 - climbed));
    }
}
