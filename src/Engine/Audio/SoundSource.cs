namespace CartridgeMogul.Engine.Audio;

/// <summary>One channel of the mixer: whatever plays on it shares its volume.</summary>
public sealed class SoundSource
{
    private readonly Mixer mixer;
    private float fadeTarget;
    private float fadeSecondsLeft;

    internal SoundSource(Mixer mixer) => this.mixer = mixer;

    /// <summary>From 0 to 1. Setting it does not stop a fade, which carries on from the new value.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>A source that is switched off falls silent and starts nothing new.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Stop();
        }
    } = true;

    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>Plays the clip once, over whatever is already playing.</summary>
    public void PlayOneShot(SoundClip clip) => mixer.Play(this, clip, loops: false);

    /// <summary>Plays the clip round and round, in place of whatever is playing.</summary>
    public void PlayLoop(SoundClip clip)
    {
        Stop();
        mixer.Play(this, clip, loops: true);
    }

    public void Stop() => mixer.Stop(this);

    /// <summary>Moves the volume at an even pace, replacing any fade under way.</summary>
    public void FadeTo(float volume, float seconds)
    {
        fadeTarget = volume;
        fadeSecondsLeft = seconds;
        if (seconds <= 0)
            Volume = volume;
    }

    public void StopFade() => fadeSecondsLeft = 0;

    internal void Advance(float seconds)
    {
        if (fadeSecondsLeft > 0)
        {
            Volume = float.Lerp(Volume, fadeTarget, Math.Min(seconds / fadeSecondsLeft, 1));
            fadeSecondsLeft -= seconds;
        }
    }
}
