using SkiaSharp;

namespace CartridgeMogul.Desktop.Window;

/// <summary>A way of getting frames into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>A canvas that still holds the last frame, so that only what changes need be drawn on it.</summary>
    SKSurface BeginFrame(Viewport pixels);

    /// <summary>Shows the frame, of which only those pixels changed.</summary>
    void Present(IReadOnlyList<SKRectI> changed);

    /// <summary>The window lost what it showed, and the whole of the next frame has to go into it again.</summary>
    void Expose();
}
