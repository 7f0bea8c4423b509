/*
 * Drives a Mixer without a sound device, by pulling samples through Mix or moving time on through
 * Advance. Clip writes its samples to a wave file and loads them through a SoundLibrary, so the
 * tests hear what has been through 16-bit samples and allow for rounding.
 */
namespace CartridgeMogul.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Mixer mixer = new();
    private readonly SoundSource music;
    private readonly SoundSource effects;

    public MixerTests()
    {
        music = mixer.CreateSource();
        effects = mixer.CreateSource();
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EffectsPlayOnceOverALoopThatJoinsExactly()
    {
        effects.Volume = 0.5f;
        music.PlayLoop(Clip("loop", 0.1f, 0.2f, 0.3f));
        effects.PlayOneShot(Clip("effect", 0.4f, 0.8f));

        // At half volume the effect adds 0.2 and 0.4 to the loop's 0.1 and 0.2, giving 0.3 and
        // 0.6; from then on the loop is alone.
        Assert.Equal([0.3, 0.6, 0.3, 0.1, 0.2, 0.3, 0.1], Mix(7).Select(sample => Math.Round(sample, 3)));
    }

    [Fact]
    public void MusicReadFromItsFileAsItPlaysJoinsExactly()
    {
        // Twelve seconds of tune are heard in eight pieces of two seconds less 7 samples, so the
        // loop's joint falls 42 samples into the seventh piece and not at its edge.
        var tune = Enumerable.Range(0, 12 * Mixer.SampleRate).Select(i => i % 1999 / 2500f).ToArray();
        music.PlayLoop(Clip("music", tune));

        var heard = Enumerable.Range(0, 8).SelectMany(_ => Mix(Mixer.SampleRate * 2 - 7)).ToArray();
        // The cast cuts off the fraction just as Clip does when it writes the file.
        var expected = Enumerable.Range(0, heard.Length).Select(i => (short)(tune[i % tune.Length] * short.MaxValue));
        Assert.Equal(expected, heard.Select(sample => (short)MathF.Round(sample * short.MaxValue)));
    }

    [Fact]
    public void APileOfEffectsNeitherClipsNorStopsTheMusic()
    {
        var loud = Clip("loud", 0.9f, -0.9f, 0.9f);
        music.PlayLoop(loud);
        for (var i = 0; i < 3 * Mixer.MaxVoices; i++)
            effects.PlayOneShot(loud);

        Assert.All(Mix(100), sample => Assert.InRange(sample, -1, 1));
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void WithNoDeviceSoundsRunOutAndFadesRunEvenly()
    {
        effects.PlayOneShot(Clip("second", new float[Mixer.SampleRate]));
        effects.FadeTo(0.2f, 1);

        mixer.Advance(0.25f);
        mixer.Advance(0.25f);
        Assert.True(effects.IsPlaying);
        // Half a second into a one-second fade from 1 to 0.2, the volume is halfway, at 0.6.
        Assert.Equal(0.6f, effects.Volume, 0.001f);

        mixer.Advance(0.6f);
        Assert.False(effects.IsPlaying);
        Assert.Equal(0.2f, effects.Volume, 0.001f);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var buffer = new float[512];
        music.PlayLoop(Clip("loop", 0.1f, 0.2f));
        long AllocatedByAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            mixer.Advance(0.016f);
            mixer.Mix(buffer);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frame may allocate what is needed only once, so its count is ignored.
        AllocatedByAFrame();
        Assert.Equal(0, AllocatedByAFrame());
    }

    private SoundClip Clip(string name, params float[] samples)
    {
        WaveFile.Write(folder.PathOf(name + ".wav"), [.. samples.Select(sample => (short)(sample * short.MaxValue))]);
        return new SoundLibrary(folder.Root).Get(name);
    }

    private float[] Mix(int count)
    {
        var output = new float[count];
        mixer.Mix(output);
        return output;
    }
}
