using SkiaSharp;

namespace CartridgeMogul.Desktop.Window;

/// <summary>A way of getting frames into the window.</summary>
internal interface IScreen : IDisposable
{
    SKCanvas BeginFrame(SKSizeI pixels);

    void Present();
}
