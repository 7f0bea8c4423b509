namespace CartridgeMogul.Engine.Audio;

/// <summary>One clip on its way through the mixer.</summary>
internal struct Voice(SoundSource source, SoundClip clip, bool loops)
{
    /// <summary>A change of volume is spread over some ten milliseconds, as a jump would click.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private const int Chunk = 1024;

    private int position;
    private float gain = source.Volume;

    public readonly SoundSource Source => source;

    public readonly bool Loops => loops;

    public readonly bool HasEnded => position >= clip.Length;

    public void AddTo(Span<float> output)
    {
        Span<short> scratch = stackalloc short[Chunk];
        var volume = source.Volume;
        for (var i = 0; i < output.Length && !HasEnded; )
        {
            var samples = clip.From(position, scratch[..Math.Min(Chunk, output.Length - i)]);
            if (samples.IsEmpty)
            {
                position = clip.Length; // A file cut short while playing.
                break;
            }
            foreach (var sample in samples)
            {
                gain += Math.Clamp(volume - gain, -GainStep, GainStep);
                output[i++] += sample * gain / short.MaxValue;
            }
            Skip(samples.Length);
        }
    }

    public void Skip(int sampleCount)
    {
        position += sampleCount;
        if (loops && HasEnded)
            position %= clip.Length;
    }
}
