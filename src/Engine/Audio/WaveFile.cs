/*
 * Checks a WAV file by building the header that its length calls for and comparing all the bytes,
 * so nothing in the header is parsed. Reading and writing share that one header builder, and so
 * agree on the format. SoundClip counts the samples first, and loads them only when they are
 * played.
 */
using System.Runtime.InteropServices;

namespace CartridgeMogul.Engine.Audio;

/// <summary>Reads and writes the one kind of WAV file the mixer plays: 16-bit mono at its own rate.</summary>
public static class WaveFile
{
    private const short Uncompressed = 1;
    private const short Channels = 1;
    /// <summary>
    /// SoundClip also starts here when it reads a long clip piece by piece.
    /// </summary>
    internal const int HeaderLength = 44;

    public static int CountSamples(string path)
    {
        using var file = File.OpenRead(path);
        return ReadHeader(file);
    }

    public static short[] Read(string path)
    {
        using var file = File.OpenRead(path);
        // Checking the header leaves the file at its first sample, where the next read starts.
        var samples = new short[ReadHeader(file)];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    public static void Write(string path, ReadOnlySpan<short> samples)
    {
        using var file = File.Create(path);
        file.Write(Header(samples.Length));
        file.Write(MemoryMarshal.AsBytes(samples));
    }

    private static int ReadHeader(FileStream file)
    {
        // A file of 50 bytes gives (50 - 44) / 2 = 3 samples. Further chunks after the samples
        // would raise the count, and the header would no longer match.
        var count = (int)(file.Length - HeaderLength) / sizeof(short);
        Span<byte> header = stackalloc byte[HeaderLength];
        // A file too short for a header does not throw here, but fails the test below with the
        // clearer message.
        file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
        return count > 0 && header.SequenceEqual(Header(count))
            ? count
            : throw new InvalidDataException(
                $"{file.Name} is not a plain 16-bit mono WAV file at {Mixer.SampleRate} Hz."
            );
    }

    private static byte[] Header(int sampleCount)
    {
        var header = new byte[HeaderLength];
        var dataLength = sampleCount * sizeof(short);
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        // The length of all that follows this field: 42 for 3 samples, which take 6 bytes.
        writer.Write(HeaderLength - 8 + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // the length of the six fields that follow
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataLength);
        return header;
    }
}
