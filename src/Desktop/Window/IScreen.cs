using SkiaSharp;

namespace CartridgeMogul.Desktop.Window;

/// <summary>A way of getting frames into the window.</summary>
internal interface IScreen : IDisposable
{
    SKCanvas BeginFrame(Viewport pixels);

    void Present();
}
