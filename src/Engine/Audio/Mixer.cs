using System.Runtime.InteropServices;

namespace CartridgeMogul.Engine.Audio;

/// <summary>Sums every playing sound into one mono stream. Only <see cref="Mix"/> may be called from another thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32_000;
    public const int MaxVoices = 32;

    private const float Ceiling = 0.95f;

    /// <summary>How fast the level comes back after a loud moment: fully within half a second.</summary>
    private const float Recovery = 2f / SampleRate;

    private readonly Lock gate = new();
    private readonly List<SoundSource> sources = [];
    private readonly List<Voice> voices = new(MaxVoices);
    private float level = 1;
    private bool hasDevice;

    public event Action<SoundSource, SoundClip>? Played;

    public SoundSource CreateSource()
    {
        var source = new SoundSource(this);
        sources.Add(source);
        return source;
    }

    /// <summary>Silences and forgets every source, for a scene that starts over.</summary>
    public void Clear()
    {
        sources.Clear();
        lock (gate)
        {
            voices.Clear();
        }
    }

    /// <summary>Runs the fades. With no device to play them, sounds run out by this clock instead.</summary>
    public void Advance(float seconds)
    {
        foreach (var source in sources)
            source.Advance(seconds);
        lock (gate)
        {
            if (!hasDevice)
            {
                foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                    voice.Skip((int)(seconds * SampleRate));
            }
            voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    /// <summary>Fills the sound device's next buffer.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            hasDevice = true;
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.AddTo(output);
        }
        Limit(output);
    }

    internal void Play(SoundSource source, SoundClip clip, bool loops)
    {
        if (!source.Enabled)
            return;
        lock (gate)
        {
            if (voices.Count == MaxVoices)
            {
                // The oldest effect gives way; the music never does.
                voices.RemoveAt(Math.Max(0, voices.FindIndex(static voice => !voice.Loops)));
            }
            voices.Add(new Voice(source, clip, loops));
        }
        Played?.Invoke(source, clip);
    }

    internal void Stop(SoundSource source)
    {
        lock (gate)
        {
            voices.RemoveAll(voice => voice.Source == source);
        }
    }

    internal bool IsPlaying(SoundSource source)
    {
        lock (gate)
        {
            return voices.Exists(voice => voice.Source == source && !voice.HasEnded);
        }
    }

    /// <summary>Turns the whole mix down while effects pile up, so that it never clips.</summary>
    private void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            level = Math.Min(level + Recovery, Ceiling / Math.Max(Math.Abs(sample), Ceiling));
            sample *= level;
        }
    }
}
