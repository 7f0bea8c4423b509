namespace CartridgeMogul.Workshop.Sounds;

/// <summary>A sound being put together. In a loop, whatever rings past the end comes round at the start, so there is no joint to hear.</summary>
internal sealed class Track(double loopSeconds = 0)
{
    private readonly List<float> samples = [.. new float[ToSamples(loopSeconds)]];
    private readonly Random random = new(1);

    /// <summary>How much of a step every second step comes late.</summary>
    public double Swing { get; init; }

    /// <summary>Plays a score, one word to a step: "C5" is a note, "C4+E4" a chord, "-" holds, "." rests, and "|" is only for the eye.</summary>
    public Track Play(Instrument instrument, string score, double step, double at = 0, double volume = 1)
    {
        var words = score.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        double TimeOf(int index) => at + (index + index % 2 * Swing) * step;

        foreach (var (index, word) in words.Index().Where(word => word.Item is not ("-" or ".")))
        {
            var steps = 1 + words.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (var hertz in word.Split('+').Select(Hertz))
                Slide(instrument, hertz, hertz, TimeOf(index + steps) - TimeOf(index), TimeOf(index), volume);
        }
        return this;
    }

    public Track Slide(
        Instrument instrument,
        double from,
        double to,
        double seconds,
        double at = 0,
        double volume = 1
    ) => Add(instrument.Render(from, to, seconds, random), at, volume);

    /// <summary>Adds to the track once for each number from 0 up to but not including the count.</summary>
    public Track Repeat(int count, Action<Track, int> add)
    {
        for (var i = 0; i < count; i++)
            add(this, i);
        return this;
    }

    /// <summary>Repeats everything so far three times, each time fainter.</summary>
    public Track Echo(double delay, double strength)
    {
        float[] dry = [.. samples];
        return Repeat(3, (_, i) => Add(dry, delay * (i + 1), Math.Pow(strength, i + 1)));
    }

    /// <summary>The finished samples, scaled so that the loudest is the given share of full scale.</summary>
    public short[] Master(double peak)
    {
        var gain = peak * short.MaxValue / samples.Max(Math.Abs);
        return [.. samples.Select(sample => (short)Math.Round(sample * gain))];
    }

    private Track Add(float[] sound, double at, double volume)
    {
        var start = ToSamples(at);
        if (loopSeconds == 0)
            samples.AddRange(new float[Math.Max(0, start + sound.Length - samples.Count)]);
        for (var i = 0; i < sound.Length; i++)
            samples[(start + i) % samples.Count] += (float)(sound[i] * volume);
        return this;
    }

    private static int ToSamples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    private static double Hertz(string note)
    {
        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var semitonesFromA4 = "C D EF G A B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '4') - 9;
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }
}
