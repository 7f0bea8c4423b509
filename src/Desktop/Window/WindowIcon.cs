namespace CartridgeMogul.Desktop.Window;

/// <summary>The cartridge that stands for the game in the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>The icon as a PNG.</summary>
    public static byte[] Draw(StageResources resources)
    {
        var icon = new Image("ui/cartridge") { Size = new(Side) };
        new Stage(resources).Canvas.Add(icon);
        return resources.Renderer.Capture(icon, Side);
    }
}
