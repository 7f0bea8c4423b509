using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace CartridgeMogul.Engine.Audio;

/// <summary>
/// A sound in a WAV file. Its samples are read only once a device really plays it: a short one whole, and a long one,
/// such as the music, a little at a time as it plays, as holding it would take megabytes for the whole of a session.
/// </summary>
public sealed class SoundClip
{
    private const int LongestHeld = 10 * Mixer.SampleRate;

    private readonly string path;
    private readonly Lazy<short[]> samples;
    private SafeFileHandle? file;

    /// <exception cref="InvalidDataException">The file is not in the mixer's format.</exception>
    public SoundClip(string path)
    {
        this.path = path;
        Name = Path.GetFileNameWithoutExtension(path);
        Length = WaveFile.CountSamples(path);
        samples = new(() => WaveFile.Read(path));
    }

    public string Name { get; }

    public float Seconds => Length / (float)Mixer.SampleRate;

    internal int Length { get; }

    /// <summary>The samples from a position on: as many as the scratch holds, up to the end, read into it if need be.</summary>
    internal ReadOnlySpan<short> From(int position, Span<short> scratch)
    {
        var count = Math.Min(scratch.Length, Length - position);
        if (Length <= LongestHeld)
            return samples.Value.AsSpan(position, count);
        file ??= File.OpenHandle(path);
        var read = RandomAccess.Read(
            file,
            MemoryMarshal.AsBytes(scratch[..count]),
            WaveFile.HeaderLength + (long)position * sizeof(short)
        );
        return scratch[..(read / sizeof(short))];
    }
}
