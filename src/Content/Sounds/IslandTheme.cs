/*
 * Renders the theme into one array of samples by walking the table of bars twice. The first pass
 * lays down melody and pads, which are then echoed; the second adds bass, chord plucks and shaker.
 * Both place notes through the same bar length, and whatever rings past the last bar wraps round
 * to the first.
 */
namespace Content.Sounds;

/// <summary>The calm tune that loops over every island: sixteen bars of marimba over a soft pad, forty seconds.</summary>
public static class IslandTheme
{
    private const float Beat = 60f / 96;
    private const float Bar = 4 * Beat;
    /// <summary>
    /// Odd half-beats come late by this much, about 0.044 seconds.
    /// </summary>
    private const float Swing = 0.07f * Beat;

    /// <summary>
    /// The chords must stay above Bars: static fields are initialised in the order they are
    /// written, and Bars copies these references.
    /// </summary>
    private static readonly int[] C = [48, 60, 64, 67];
    private static readonly int[] Dm = [50, 57, 62, 65];
    private static readonly int[] Em = [52, 59, 64, 67];
    private static readonly int[] F = [41, 57, 60, 65];
    private static readonly int[] G = [43, 59, 62, 67];
    private static readonly int[] Am = [45, 57, 60, 64];

    /// <summary>Each bar's chord, bass note first, and its eight half-beats of melody, 0 being a rest.</summary>
    private static readonly (int[] Chord, int[] Melody)[] Bars =
    [
        (C, [76, 0, 79, 0, 0, 76, 74, 72]),
        (Am, [76, 0, 0, 69, 0, 0, 72, 74]),
        (F, [77, 0, 76, 72, 0, 69, 0, 72]),
        (G, [74, 0, 0, 0, 0, 0, 67, 0]),
        (C, [76, 0, 79, 0, 0, 81, 79, 76]),
        (Am, [72, 0, 0, 76, 0, 0, 74, 72]),
        (Dm, [74, 0, 77, 0, 76, 74, 0, 71]),
        (C, [72, 0, 0, 0, 0, 0, 0, 0]),
        (F, [81, 0, 0, 84, 0, 81, 79, 77]),
        (Em, [79, 0, 0, 76, 0, 0, 0, 0]),
        (Dm, [77, 0, 0, 81, 0, 77, 76, 74]),
        (Am, [76, 0, 0, 72, 0, 0, 0, 0]),
        (F, [69, 72, 0, 77, 0, 0, 76, 77]),
        (C, [79, 0, 76, 0, 72, 0, 0, 0]),
        (Dm, [74, 0, 77, 76, 0, 74, 72, 0]),
        (G, [74, 0, 0, 0, 67, 0, 71, 74]),
    ];

    public static float[] Play()
    {
        var track = new Track(Bars.Length * Bar);
        foreach (var (bar, (chord, melody)) in Bars.Index())
        {
            // Steps are numbered before the rests are dropped, so each note keeps its place in the
            // bar.
            foreach (var (step, note) in melody.Index().Where(entry => entry.Item > 0))
                track.Add(TimeOf(bar, step), 1.1f, step % 2 == 0 ? 0.42f : 0.34f, Instruments.Marimba(note));
            // Each pad outlasts its bar by 0.3 of a bar, 0.75 seconds, and so overlaps the next
            // chord.
            foreach (var note in chord[1..])
                track.Add(bar * Bar, Bar * 1.3f, 0.05f, Instruments.Pad(note, Bar * 1.3f));
        }
        // Echo repeats all that is on the track so far, so the second also repeats the first. The
        // rhythm is added afterwards to stay dry.
        track.Echo(Beat, 0.18f).Echo(0.083f, 0.12f);
        foreach (var (bar, (chord, _)) in Bars.Index())
            AddRhythm(track, bar, chord);
        return track.Finish();
    }

    private static void AddRhythm(Track track, int bar, int[] chord)
    {
        track.Add(TimeOf(bar, 0), Beat * 1.5f, 0.36f, Instruments.Bass(chord[0]));
        track.Add(TimeOf(bar, 3), Beat * 0.5f, 0.2f, Instruments.Bass(chord[0]));
        // Seven semitones above the chord's bass note, a fifth.
        track.Add(TimeOf(bar, 4), Beat * 1.8f, 0.28f, Instruments.Bass(chord[0] + 7));
        foreach (var note in chord[1..])
        {
            track.Add(TimeOf(bar, 2), 0.4f, 0.07f, Instruments.Marimba(note));
            track.Add(TimeOf(bar, 6), 0.4f, 0.07f, Instruments.Marimba(note));
        }
        for (var step = 0; step < 8; step++)
            track.Add(TimeOf(bar, step), 0.09f, step % 2 == 0 ? 0.012f : 0.025f, Instruments.Shaker());
    }

    /// <summary>
    /// Bar 1, step 3 falls at 2.5 + 0.9375 + 0.04375 = 3.48125 seconds.
    /// </summary>
    private static float TimeOf(int bar, int step) => bar * Bar + step * Beat / 2 + step % 2 * Swing;
}
