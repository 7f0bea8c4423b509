/*
 * Composes the looping music from note strings and chord tables. Form lists the sections, and
 * Compose lays each one at its own offset on a Track of fixed length, where late notes and echoes
 * wrap round to the start. AddTune writes the lead, chords and ripples, which are echoed;
 * AddRhythm adds bass and drums afterwards. EachBar turns a section's chords into a score for
 * Play, so melody, chords and drums stay together only while every bar has eight steps.
 */
using static CartridgeMogul.Workshop.Sounds.Instrument;

namespace CartridgeMogul.Workshop.Sounds;

/// <summary>The studio's tune: four sections of eight lightly swung bars, written in quavers.</summary>
internal static class Music
{
    private const double Quaver = 0.3125;
    private const int BarsPerSection = 8;
    /// <summary>
    /// A bar lasts 8 * 0.3125 = 2.5 seconds, so a section lasts 20 and the four in Form 80.
    /// </summary>
    private const double SectionSeconds = BarsPerSection * 8 * Quaver;

    /// <summary>
    /// Four bars of eight words, to be joined to four more. The closing bar line also separates the
    /// words: without it the last rest and the next A4 would merge into one.
    /// </summary>
    private const string Opening =
        "A4 - C5 E5 - - D5 C5 | B4 - - G4 - - . G4 | F4 - A4 C5 - - B4 A4 | G4 - - E4 - - . . |";
    private const string Question =
        "A4 - C5 E5 - - G5 E5 | D5 - B4 - C5 - - A4 | F5 - E5 D5 - A4 C5 - | D5 - - - - - . .";
    private const string Answer =
        "A4 - C5 E5 - - A5 G5 | G5 - E5 - C#5 - E5 - | F5 - D5 A4 B4 - D5 - | C5 - - - - - . .";
    private const string Daydream =
        "E5 - - G5 A5 - - - | B5 - G5 - E5 - - - | . A5 G5 A5 C6 - A5 - | G5 - - - - - E5 G5 |"
        + "F5 - - E5 D5 - F5 - | E5 - - D5 C5 - E5 - | D5 - F5 - A5 - F5 - | G5 - - - D5 - B4 -";

    /// <summary>
    /// The four notes run from low to high within E3 to E4, so changes of chord move little.
    /// Ripples need exactly four to fill half a bar.
    /// </summary>
    private static readonly Chord C = new("C3", "G2", ["E3", "G3", "B3", "D4"]);
    private static readonly Chord Dm = new("D3", "A2", ["F3", "A3", "C4", "E4"]);
    private static readonly Chord Em = new("E2", "B2", ["G3", "B3", "D4", "E4"]);
    private static readonly Chord F = new("F2", "C3", ["F3", "A3", "C4", "E4"]);
    private static readonly Chord G = new("G2", "D3", ["F3", "A3", "B3", "D4"]);
    private static readonly Chord Am = new("A2", "E2", ["G3", "A3", "C4", "E4"]);
    private static readonly Chord A7 = new("A2", "E2", ["G3", "A3", "C#4", "E4"]);
    private static readonly Chord BFlat = new("Bb2", "F2", ["F3", "A3", "Bb3", "D4"]);

    private static readonly Instrument Flute = Triangle with
    {
        Attack = 0.025,
        Decay = 1.1,
        Release = 0.12,
        Vibrato = 0.005,
    };
    private static readonly Instrument Reed = Square with
    {
        Attack = 0.02,
        Decay = 0.8,
        Release = 0.1,
        Mellowing = 0.6,
        Vibrato = 0.004,
    };
    private static readonly Instrument Bass = Keys with { Decay = 0.7, Release = 0.05 };

    /// <summary>
    /// The A7 falls under the C#5 in the sixth bar of Opening + Answer; Am there would put a C4
    /// against it.
    /// </summary>
    private static readonly Chord[] AnswerChords = [F, F, Em, Em, Dm, Dm, C, C, F, F, Em, A7, Dm, G, C, C];

    /// <summary>
    /// Each section needs sixteen chords, two for each of its eight bars. Static fields are set in
    /// the order they are written, so this must stay below the chords, instruments and AnswerChords
    /// it reads.
    /// </summary>
    private static readonly Section[] Form =
    [
        new(
            Keys,
            Opening + Question,
            [F, F, Em, Em, Dm, Dm, C, C, F, F, Em, Am, Dm, Dm, G, G],
            Drums: 0.55,
            Ripples: false
        ),
        new(Flute, Opening + Answer, AnswerChords, Drums: 1, Ripples: false),
        new(
            Chime,
            Daydream,
            [Am, Am, Em, Em, F, F, C, C, Dm, Dm, Am, Am, BFlat, BFlat, G, G],
            Drums: 0.7,
            Ripples: true
        ),
        new(Reed, Opening + Answer, AnswerChords, Drums: 1, Ripples: true),
    ];

    public static Recipe Loop { get; } = new("music", 0.36, Compose);

    /// <summary>The echo comes before the rhythm section, which stays dry.</summary>
    private static Track Compose() =>
        new Track(Form.Length * SectionSeconds) { Swing = 0.18 }
            .Repeat(Form.Length, (track, i) => AddTune(track, Form[i], i * SectionSeconds))
            .Echo(2 * Quaver, 0.2)
            .Repeat(Form.Length, (track, i) => AddRhythm(track, Form[i], i * SectionSeconds));

    private static void AddTune(Track track, Section section, double at)
    {
        // Swing delays every second quaver by 0.18 * 0.3125, about 0.056 seconds, in each score
        // alike, so the parts stay aligned.
        track.Play(section.Lead, section.Melody, Quaver, at, volume: 0.6);
        // The second chord enters on the sixth quaver, just after the bass has moved on the fifth.
        // The volume applies to each of the four notes, not to the chord as a whole.
        track.Play(
            Keys,
            section.EachBar((first, second) => $"{first.Block} - - . . {second.Block} - ."),
            Quaver,
            at,
            volume: 0.14
        );
        if (section.Ripples)
        {
            // Up the first chord and down the second makes eight quavers: a bar of C gives E3 G3
            // B3 D4 D4 B3 G3 E3.
            var ripples = section.EachBar(
                (first, second) => string.Join(' ', [.. first.Notes, .. second.Notes.Reverse()])
            );
            track.Play(Marimba, ripples, Quaver, at, volume: 0.2);
        }
    }

    private static void AddRhythm(Track track, Section section, double at)
    {
        // A bar on one chord moves to its fifth halfway, as C3 C3 G2; a bar of Em and A7 moves to
        // the new root, as E2 E2 A2.
        var bassLine = section.EachBar(
            (first, second) => $"{first.Root} - - {first.Root} {(first == second ? first.Fifth : second.Root)} - - ."
        );
        // The short, high ticks rest on the third and seventh quavers, where the longer noise
        // strikes. The falling sine sounds twice a bar, on quavers that swing leaves in place, so
        // Slide needs no swing of its own.
        track
            .Play(Bass, bassLine, Quaver, at, volume: 0.55)
            .Play(
                Noise with
                {
                    Decay = 0.045,
                },
                section.EachBar((_, _) => ". . A6 . . . A6 ."),
                Quaver,
                at,
                0.3 * section.Drums
            )
            .Play(
                Noise with
                {
                    Decay = 0.014,
                },
                section.EachBar((_, _) => "C8 E8 . E8 C8 E8 . E8"),
                Quaver,
                at,
                0.11 * section.Drums
            )
            .Repeat(
                2 * BarsPerSection,
                (_, i) =>
                    track.Slide(Sine with { Decay = 0.06 }, 130, 45, 0.14, at + i * 4 * Quaver, 0.6 * section.Drums)
            );
    }

    private sealed record Chord(string Root, string Fifth, string[] Notes)
    {
        public string Block => string.Join('+', Notes);
    }

    /// <param name="Chords">Two to a bar.</param>
    private sealed record Section(Instrument Lead, string Melody, Chord[] Chords, double Drums, bool Ripples)
    {
        /// <summary>
        /// Chunk pairs the chords by bar, so an odd number would fail at bar[1]. The joining bar
        /// line keeps the last word of one bar apart from the first of the next.
        /// </summary>
        public string EachBar(Func<Chord, Chord, string> score) =>
            string.Join('|', Chords.Chunk(2).Select(bar => score(bar[0], bar[1])));
    }
}
