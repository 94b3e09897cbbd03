/*
 * Composes the music as samples. Compose lays four eight-bar sections end to end on one Track:
 * each pairs the lines of a melody string with a row of chords, from which Accompany adds bass,
 * marimba, noise and, on request, block and conga. Pitched strokes go through Hit, which varies
 * them from one shared random source, so the order of the calls shapes the result. Echoes and the
 * final gain come last.
 */
using System.Globalization;

namespace Tidemoor.Content;

/// <summary>The music: an unhurried calypso of 32 bars in C, in which marimba and steel drum take turns.</summary>
public static class IslandTheme
{
    /// <summary>
    /// At 96 beats a minute a beat lasts 0.625 s and an eighth 0.3125 s, so a bar is 2.5 s and the
    /// 32 bars are 80 s.
    /// </summary>
    const float Eighth = 60f / 96 / 2;
    const float Bar = 8 * Eighth;

    static readonly Chord c = new(36, [60, 64, 67]);
    static readonly Chord dm = new(38, [57, 62, 65]);
    static readonly Chord em = new(40, [59, 64, 67]);
    static readonly Chord f = new(41, [57, 60, 65]);
    static readonly Chord g = new(43, [59, 62, 67]);
    static readonly Chord am = new(45, [57, 60, 64]);

    /// <summary>
    /// Static fields are set in the order they are written, so these rows must stay below the
    /// chords they name, or they would hold nulls.
    /// </summary>
    static readonly Chord[] verse = [c, am, f, g, c, am, g, c];
    static readonly Chord[] bridge = [f, em, dm, c, f, em, dm, g];

    // One bar a line, one eighth a word; a dot lets the last note ring.
    const string Tune = """
        E5 . . G5 . . E5 D5
        C5 . . E5 . . . .
        A4 . C5 F5 . E5 . C5
        D5 . . . . . G4 .
        E5 . . G5 . . A5 G5
        E5 . . C5 . . A4 .
        B4 . D5 G5 . F5 . D5
        C5 . . . . . . .
        """;

    const string Answer = """
        A5 . . G5 . . F5 .
        G5 . . E5 . . . .
        F5 . . E5 . . D5 .
        E5 . G5 . C5 . . .
        . A4 C5 F5 . A5 . .
        G5 . . B4 . E5 . .
        D5 . F5 A5 . . F5 .
        D5 . . . B4 . . .
        """;

    const string Lull = """
        . . C5 . . A4 . .
        B4 . . . . . . .
        . . A4 . . F4 . .
        G4 . . . . . . .
        . . C5 . . F5 . .
        E5 . . . . . . .
        . . D5 . . A4 . .
        B4 . . D5 . . G4 .
        """;

    sealed record Chord(int Root, int[] Notes);

    public static float[] Compose()
    {
        var track = new Track(32 * Bar);
        // The fixed seed repeats the same variations whenever the tune is composed. Hit draws two
        // numbers a stroke, so adding or moving one alters those that follow.
        var feel = new Random(7);
        Section(0, verse, Tune, Instrument.Marimba, drums: false);
        Section(8, bridge, Answer, Instrument.SteelDrum, drums: true);
        Section(16, verse, Tune, Instrument.SteelDrum, drums: true);
        Section(24, bridge, Lull, Instrument.Marimba, drums: false);
        return track.WithAir(0.13f).Master(0.28f);

        void Section(int firstBar, Chord[] chords, string melody, Instrument lead, bool drums)
        {
            foreach (var (bar, line) in melody.Split('\n').Index())
            {
                var start = (firstBar + bar) * Bar;
                // A word's position is its step, so the dots are dropped only after Index has
                // numbered them.
                foreach (var (step, word) in line.Split(' ').Index().Where(entry => entry.Item != "."))
                    Hit(lead, Pitch(word), start, step, 0.62f, 0.15f);
                Accompany(chords[bar], start, drums);
            }
        }

        void Accompany(Chord chord, float start, bool drums)
        {
            Hit(Instrument.Bass, chord.Root, start, 0, 0.62f, 0);
            Hit(Instrument.Bass, chord.Root + 7, start, 3, 0.42f, 0);
            Hit(Instrument.Bass, chord.Root, start, 6, 0.46f, 0);
            foreach (var step in (int[])[1, 2, 5, 7])
            foreach (var note in step == 1 ? chord.Notes[..1] : chord.Notes[1..])
                Hit(Instrument.Marimba, note, start, step, 0.17f, -0.4f);
            for (var step = 0; step < 8; step++)
                track.Lay(
                    Instrument.Noise(0.014f, 0.025f, 0.7f, step),
                    start + Swung(step),
                    step % 2 == 0 ? 0.07f : 0.12f,
                    0.5f
                );
            if (!drums)
                return;
            Hit(Instrument.Block, 79, start, 2, 0.1f, -0.6f);
            Hit(Instrument.Conga, 57, start, 3, 0.16f, 0.35f);
            Hit(Instrument.Conga, 52, start, 6, 0.2f, 0.35f);
            Hit(Instrument.Conga, 57, start, 7, 0.13f, 0.35f);
        }

        // No two strokes are quite alike, which is what keeps a loop from sounding like a machine.
        void Hit(Instrument instrument, int note, float start, int step, float level, float pan) =>
            track.Play(
                instrument,
                note,
                start + Swung(step) + 0.008f * feel.NextSingle(),
                level * (0.85f + 0.25f * feel.NextSingle()),
                pan
            );
    }

    /// <summary>
    /// Delays the odd eighths by 0.08 of an eighth, or 0.025 s: step 3 falls at 3.08 * 0.3125 =
    /// 0.9625 s.
    /// </summary>
    static float Swung(int step) => (step + step % 2 * 0.08f) * Eighth;

    /// <summary>
    /// The letter's place in the string is its semitones above C, with spaces for the black keys,
    /// and octave n starts at 12 * (n + 1): A4 gives 9 + 60 = 69.
    /// </summary>
    static int Pitch(string name) =>
        "C D EF G A B".IndexOf(name[0]) + 12 * (1 + int.Parse(name[1..], CultureInfo.InvariantCulture));
}
