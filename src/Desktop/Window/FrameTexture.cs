using SkiaSharp;

namespace CartridgeMogul.Desktop.Window;

/// <summary>
/// A texture on the graphics card that keeps the frame from one to the next, and takes in only what changed of it. It
/// is laid out as a window's pixels are, blue first and the top row first, so that taking pixels in and putting it in
/// the window are plain copies, even where OpenGL runs on the processor: otherwise Mesa draws every pixel over again.
/// </summary>
internal sealed unsafe class FrameTexture : IDisposable
{
    private const uint Texture2D = 0x0DE1;
    private const uint Framebuffer = 0x8D40;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint ColourAttachment = 0x8CE0;
    private const uint Rgba = 0x1908;
    private const uint Bgra = 0x80E1;
    private const uint UnsignedByte = 0x1401;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint ColourBufferBit = 0x4000;
    private const uint Nearest = 0x2600;
    private const uint Complete = 0x8CD5;

    private readonly Gl gl;
    private uint texture;
    private uint framebuffer;

    private readonly Viewport size;

    private FrameTexture(Gl gl, Viewport size)
    {
        this.gl = gl;
        this.size = size;
    }

    /// <summary>The card was reset, and whatever it held is gone.</summary>
    public bool IsLost => gl.GetGraphicsResetStatus is not null && gl.GetGraphicsResetStatus() != 0;

    /// <summary>Null where the card has no room for it, or this OpenGL lacks what it takes.</summary>
    public static FrameTexture? TryCreate(Func<string, nint> find, Viewport size)
    {
        if (Gl.TryFind(find) is not { } gl)
            return null;
        var made = new FrameTexture(gl, size);
        fixed (
            uint* texture = &made.texture,
                framebuffer = &made.framebuffer
        )
        {
            gl.GenTextures(1, texture);
            gl.BindTexture(Texture2D, *texture);
            // Given as blue first, the pixels are kept so by the driver.
            gl.TexImage2D(Texture2D, 0, (int)Rgba, size.Width, size.Height, 0, Bgra, UnsignedByte, null);
            gl.BindTexture(Texture2D, 0);
            gl.GenFramebuffers(1, framebuffer);
            gl.BindFramebuffer(Framebuffer, *framebuffer);
            gl.FramebufferTexture2D(Framebuffer, ColourAttachment, Texture2D, *texture, 0);
        }
        var complete = gl.CheckFramebufferStatus(Framebuffer) == Complete;
        gl.BindFramebuffer(Framebuffer, 0);
        if (complete)
            return made;
        made.Dispose();
        return null;
    }

    /// <summary>Takes in those pixels of the frame, which is of the texture's size, four bytes to a pixel and blue first.</summary>
    public void Take(SKPixmap frame, IEnumerable<SKRectI> rects)
    {
        gl.BindTexture(Texture2D, texture);
        gl.PixelStorei(UnpackRowLength, frame.RowBytes / 4);
        var pixels = (byte*)frame.GetPixels();
        foreach (var rect in rects)
        {
            var corner = pixels + (long)rect.Top * frame.RowBytes + rect.Left * 4L;
            gl.TexSubImage2D(Texture2D, 0, rect.Left, rect.Top, rect.Width, rect.Height, Bgra, UnsignedByte, corner);
        }
        gl.PixelStorei(UnpackRowLength, 0);
        gl.BindTexture(Texture2D, 0);
    }

    /// <summary>Copies the whole frame into the window's back buffer.</summary>
    public void CopyToWindow()
    {
        gl.BindFramebuffer(ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(DrawFramebuffer, 0);
        // OpenGL counts rows from the bottom, so the top row first is upside down to it.
        gl.BlitFramebuffer(0, size.Height, size.Width, 0, 0, 0, size.Width, size.Height, ColourBufferBit, Nearest);
        gl.BindFramebuffer(Framebuffer, 0);
    }

    public void Dispose()
    {
        fixed (
            uint* texture = &this.texture,
                framebuffer = &this.framebuffer
        )
        {
            gl.DeleteFramebuffers(1, framebuffer);
            gl.DeleteTextures(1, texture);
        }
        (texture, framebuffer) = (0, 0);
    }

    /// <summary>The OpenGL functions that the texture needs, and one that tells of a reset where there is any.</summary>
    private sealed class Gl
    {
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<int, uint*, void> DeleteTextures;
        public delegate* unmanaged<uint, uint, void> BindTexture;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;
        public delegate* unmanaged<uint, int, void> PixelStorei;
        public delegate* unmanaged<int, uint*, void> GenFramebuffers;
        public delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
        public delegate* unmanaged<uint, uint, void> BindFramebuffer;
        public delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D;
        public delegate* unmanaged<uint, uint> CheckFramebufferStatus;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;
        public delegate* unmanaged<uint> GetGraphicsResetStatus;

        public static Gl? TryFind(Func<string, nint> find)
        {
            var all = true;
            var gl = new Gl
            {
                GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures"),
                DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures"),
                BindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture"),
                TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find(
                    "glTexImage2D"
                ),
                TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find(
                    "glTexSubImage2D"
                ),
                PixelStorei = (delegate* unmanaged<uint, int, void>)Find("glPixelStorei"),
                GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers"),
                DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers"),
                BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer"),
                FramebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find(
                    "glFramebufferTexture2D"
                ),
                CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)Find("glCheckFramebufferStatus"),
                BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find(
                    "glBlitFramebuffer"
                ),
            };
            // Only where the driver reports resets; elsewhere a reset goes unseen, as it did before.
            gl.GetGraphicsResetStatus = (delegate* unmanaged<uint>)find("glGetGraphicsResetStatus");
            return all ? gl : null;

            nint Find(string name)
            {
                var function = find(name);
                all &= function != 0;
                return function;
            }
        }
    }
}
