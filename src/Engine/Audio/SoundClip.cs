namespace CartridgeMogul.Engine.Audio;

/// <summary>A sound in a WAV file. Its samples are read only once a device really plays it.</summary>
public sealed class SoundClip
{
    private readonly Lazy<short[]> samples;

    /// <exception cref="InvalidDataException">The file is not in the mixer's format.</exception>
    public SoundClip(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        Length = WaveFile.CountSamples(path);
        samples = new(() => WaveFile.Read(path));
    }

    public string Name { get; }

    public float Seconds => Length / (float)Mixer.SampleRate;

    internal int Length { get; }

    internal ReadOnlySpan<short> Samples => samples.Value;
}
