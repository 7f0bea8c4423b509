/*
 * Builds the game's short sounds by laying notes and slides over one another on a Track. All ties
 * each file name to a peak level and a composing function, which runs only when SoundsTool calls
 * Compose. Master then scales the whole sound to that peak, so the volumes within a recipe set
 * only the balance between its layers. A layer is placed by its start time, not by the order of
 * calls, but Echo repeats only what was added before it.
 */
using static CartridgeMogul.Workshop.Sounds.Instrument;

namespace CartridgeMogul.Workshop.Sounds;

/// <summary>The recipe of every sound effect. The tuneful ones are in C, like the music they play over.</summary>
internal static class Effects
{
    /// <summary>
    /// The copy keeps Triangle's overtones and attack and only shortens the envelope: after a
    /// 0.05-second slide it is down to about a quarter when the release begins.
    /// </summary>
    private static readonly Instrument Blip = Triangle with { Decay = 0.035, Release = 0.02 };
    private static readonly Instrument Thump = Sine with { Decay = 0.07 };
    private static readonly Instrument Clap = Noise with { Attack = 0.001, Decay = 0.018 };
    /// <summary>
    /// The attack fills more than half of a 0.2-second slide, so the noise swells; a slide shorter
    /// than 0.12 seconds would not reach full strength.
    /// </summary>
    private static readonly Instrument Whoosh = Noise with { Attack = 0.12, Release = 0.1 };
    private static readonly Instrument Horn = Pulse with
    {
        Attack = 0.012,
        Decay = 0.7,
        Release = 0.09,
        Vibrato = 0.008,
    };

    /// <summary>What is heard many times a second is kept quietest.</summary>
    public static IReadOnlyList<Recipe> All { get; } =
    [
        new("any-purchase-sound", 0.42, Till),
        new("bell", 0.5, () => new Track().Play(Chime, "E6 E6 - - - - - -", 0.14)),
        new("button-sound", 0.36, () => new Track().Slide(Blip, 520, 700, 0.05)),
        new("clicker-sound", 0.26, Keystroke),
        new("unlock-employee", 0.55, Welcome),
        new("wheel-spin", 0.4, Ratchet),
        new("cheer", 0.55, Applause),
        new("poof", 0.45, Puff),
        new("notification", 0.42, () => new Track().Play(Marimba, "G5 D6 -", 0.11).Echo(0.16, 0.25)),
        new("mission-notification", 0.42, () => new Track().Play(Keys, "E5 G5 A5 C6+E6 - -", 0.075).Echo(0.15, 0.25)),
        new("alarm-siren", 0.2, Siren),
        new("no-money", 0.36, () => new Track().Play(Horn, "E4 Eb4", 0.15).Slide(Horn, 294, 247, 0.36, at: 0.3)),
        new("level-up", 0.55, Fanfare),
        new("pop", 0.45, () => new Track().Slide(Sine with { Decay = 0.04 }, 280, 1300, 0.06).Echo(0.05, 0.15)),
        new("box-open", 0.5, Lid),
        new("box-open-reward-out", 0.48, Sparkle),
        new("icon-to-menu", 0.38, () => new Track().Slide(Whoosh, 600, 3200, 0.2).Play(Marimba, "A5", 0.1, at: 0.2)),
        new("icon-to-chest-box", 0.42, Drop),
    ];

    /// <summary>
    /// C6 is the second step, at 0.06 seconds, so the chime has to start there too.
    /// </summary>
    private static Track Till() =>
        new Track()
            .Slide(Clap, 3000, 3000, 0.04, volume: 0.7)
            .Play(Square with { Decay = 0.11 }, "G5 C6 - - - -", 0.06)
            .Play(Chime with { Decay = 0.15, Release = 0.2 }, "E7", 0.1, at: 0.06, volume: 0.25);

    private static Track Keystroke() =>
        new Track().Slide(Clap with { Decay = 0.006 }, 2600, 1800, 0.02, volume: 0.8).Slide(Blip, 400, 330, 0.05);

    /// <summary>
    /// The closing chord is the eighth step, at 7 * 0.075 = 0.525 seconds, and the chime's start at
    /// 0.53 is set by hand to meet it.
    /// </summary>
    private static Track Welcome() =>
        new Track()
            .Play(Horn, "G4 . G4 A4 - B4 - E4+G4+C5 - - - - - -", 0.075)
            .Play(Chime, "G6 C7", 0.08, at: 0.53, volume: 0.5)
            .Echo(0.13, 0.2);

    /// <summary>The pegs pass the pointer ever more slowly, for as long as the wheel turns.</summary>
    private static Track Ratchet() =>
        new Track().Repeat(
            30,
            (track, peg) =>
            {
                // The root stretches the gaps: the first is about 0.05 seconds and the last about
                // 0.22, with the final peg at 2.37. The 30.0 must match the repeat count, since a
                // peg above 30 would give the root of a negative number.
                var at = 2.9 * (1 - Math.Sqrt(1 - peg / 30.0));
                track
                    .Slide(Blip with { Decay = 0.012 }, 1100 - 9 * peg, 700, 0.03, at)
                    .Slide(Clap, 2400, 2400, 0.01, at, 0.4);
            }
        );

    private static Track Applause()
    {
        // The fixed seed repeats the same crowd on each run. Claps and voices draw from it in
        // turn, so adding or reordering draws changes those that follow.
        var crowd = new Random(7);
        var voice = Pulse with { Attack = 0.15, Decay = 0.6, Release = 0.4, Vibrato = 0.02 };
        return new Track()
            .Repeat(
                110,
                (track, i) =>
                    track.Slide(Clap, crowd.Next(900, 2400), 1200, 0.05, (i + crowd.Next(9)) / 65.0, 1 - i / 120.0)
            )
            .Repeat(9, (track, i) => track.Slide(voice, 230 + 31 * i, 340 + 47 * i, 0.6, crowd.NextDouble() / 4, 0.09))
            .Slide(Sine with { Attack = 0.03 }, 1500, 2500, 0.22, at: 0.3, volume: 0.25)
            .Slide(Sine with { Attack = 0.03 }, 2500, 1400, 0.35, at: 0.6, volume: 0.25);
    }

    private static Track Puff() =>
        new Track()
            .Slide(Noise with { Attack = 0.012, Decay = 0.1 }, 1700, 220, 0.35)
            .Slide(Thump, 170, 60, 0.15, volume: 0.6);

    private static Track Siren()
    {
        // So long a decay loses only about 4% over a 0.35-second slide, which keeps the wail
        // level. Each slide's attack overlaps the release of the one before.
        var wail = Square with { Attack = 0.02, Decay = 9, Release = 0.02 };
        return new Track().Repeat(
            3,
            (track, i) => track.Slide(wail, 523, 880, 0.35, i * 0.7).Slide(wail, 880, 523, 0.35, i * 0.7 + 0.35)
        );
    }

    /// <summary>
    /// One bass step of 0.21 lasts three melody steps of 0.07, so C4 lands with the top chord at
    /// 0.63 seconds.
    /// </summary>
    private static Track Fanfare() =>
        new Track()
            .Play(Square, "C5 E5 G5 | D5 F5 A5 | D5 G5 B5 | G5+C6+E6 - - - - - - -", 0.07)
            .Play(Triangle with { Decay = 0.6 }, "C3 F3 G3 C4 - -", 0.21)
            .Echo(0.14, 0.22);

    /// <summary>
    /// The nine clicks climb in pitch and end just after 0.3 seconds, before the thump and whoosh
    /// come in together at 0.36.
    /// </summary>
    private static Track Lid() =>
        new Track()
            .Slide(Clap, 1500, 900, 0.04)
            .Repeat(
                9,
                (track, i) => track.Slide(Pulse with { Decay = 0.01 }, 190 + 22 * i, 420, 0.02, 0.08 + i * 0.028, 0.5)
            )
            .Slide(Thump, 210, 80, 0.18, at: 0.36)
            .Slide(Whoosh with { Attack = 0.02, Decay = 0.12 }, 900, 3000, 0.25, at: 0.36, volume: 0.5);

    private static Track Sparkle() => new Track().Play(Chime, "C5 E5 G5 A5 C6 D6 E6 G6 C7 - -", 0.045).Echo(0.11, 0.3);

    private static Track Drop() => new Track().Slide(Whoosh, 2800, 500, 0.2).Slide(Thump, 260, 110, 0.16, at: 0.2);
}
