namespace CartridgeMogul.Engine.Audio;

/// <summary>One clip on its way through the mixer.</summary>
internal struct Voice(SoundSource source, SoundClip clip, bool loops)
{
    /// <summary>A change of volume is spread over some ten milliseconds, as a jump would click.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private int position;
    private float gain = source.Volume;

    public readonly SoundSource Source => source;

    public readonly bool Loops => loops;

    public readonly bool HasEnded => position >= clip.Length;

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        var volume = source.Volume;
        for (var i = 0; i < output.Length && !HasEnded; i++)
        {
            gain += Math.Clamp(volume - gain, -GainStep, GainStep);
            output[i] += samples[position] * gain / short.MaxValue;
            Skip(1);
        }
    }

    public void Skip(int sampleCount)
    {
        position += sampleCount;
        if (loops && HasEnded)
            position %= clip.Length;
    }
}
