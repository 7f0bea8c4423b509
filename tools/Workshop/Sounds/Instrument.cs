namespace CartridgeMogul.Workshop.Sounds;

/// <summary>A voice of the synthesiser: a waveform, softened, under an envelope. Times are in seconds.</summary>
/// <param name="Partials">Overtones as multiples of the pitch, with their strengths. None means noise tuned to the pitch.</param>
/// <param name="Decay">How long a held note takes to fall to about a third.</param>
/// <param name="Mellowing">How much faster than the pitch itself each higher overtone dies away.</param>
internal sealed record Instrument(
    IReadOnlyList<(double Ratio, double Strength)> Partials,
    double Attack = 0.003,
    double Decay = 0.3,
    double Release = 0.04,
    double Mellowing = 0,
    double Vibrato = 0
)
{
    private const double VibratoRate = 5.2;
    private const double HighestPartial = 9000;

    public static Instrument Sine { get; } = new([(1, 1)]);
    public static Instrument Triangle { get; } = new([(1, 1), (3, -0.11), (5, 0.04), (7, -0.02)]);
    public static Instrument Square { get; } = new([(1, 1), (3, 0.3), (5, 0.14), (7, 0.07), (9, 0.03)]);
    public static Instrument Pulse { get; } = new([(1, 0.8), (2, 0.5), (3, 0.22), (5, -0.09), (6, -0.06)]);
    public static Instrument Noise { get; } = new([]);

    public static Instrument Chime { get; } =
        new([(1, 1), (2.76, 0.35), (5.4, 0.15)], Attack: 0.001, Decay: 0.35, Release: 0.5, Mellowing: 2);

    public static Instrument Marimba { get; } =
        new([(1, 1), (4, 0.3)], Attack: 0.002, Decay: 0.13, Release: 0.15, Mellowing: 9);

    public static Instrument Keys { get; } =
        new([(1, 1), (2, 0.35), (3, 0.12), (4, 0.06)], Attack: 0.008, Decay: 0.9, Release: 0.2, Mellowing: 1.5);

    /// <summary>One note, gliding from one pitch to another, with its release after it.</summary>
    public float[] Render(double fromHertz, double toHertz, double seconds, Random random)
    {
        var samples = new float[(int)((seconds + Release) * Mixer.SampleRate)];
        var noise = new TunedNoise(random);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (double)Mixer.SampleRate;
            var wobble = Vibrato * Math.Min(time * 3, 1) * Math.Sin(Math.Tau * VibratoRate * time);
            var hertz = fromHertz * Math.Pow(toHertz / fromHertz, Math.Min(time / seconds, 1)) * (1 + wobble);
            phase += Math.Tau * hertz / Mixer.SampleRate;
            var wave = Partials.Count == 0 ? noise.Next(hertz) : Wave(phase, hertz, time);
            samples[i] = (float)(wave * Envelope(time, seconds));
        }
        return samples;
    }

    private double Wave(double phase, double hertz, double time) =>
        Partials
            .Where(partial => partial.Ratio * hertz < HighestPartial)
            .Sum(partial =>
                partial.Strength * Math.Sin(phase * partial.Ratio) * Math.Exp(-time * Mellowing * (partial.Ratio - 1))
            );

    private double Envelope(double time, double held) =>
        Math.Min(time / Attack, 1) * Math.Exp(-time / Decay) * Math.Min(1 - (time - held) / Release, 1);

    /// <summary>White noise through a band-pass filter.</summary>
    private sealed class TunedNoise(Random random)
    {
        private double low;
        private double band;

        public double Next(double hertz)
        {
            var tuning = Math.Min(2 * Math.Sin(Math.PI * hertz / Mixer.SampleRate), 1);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - 0.8 * band);
            return band / Math.Sqrt(tuning);
        }
    }
}
