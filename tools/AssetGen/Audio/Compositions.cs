/*
 * Composes three looping tracks from a chord cycle, a key and a seed. Song lays pad, bass, pluck,
 * lead and drum notes bar by bar on a MusicTrack, which the caller renders. The lead comes from
 * MakeMotif, a random walk over scale degrees pulled onto chord tones at each beat. The seed fixes
 * every draw, so adding, removing or reordering random calls changes the melodies.
 */
using Dravonel.AssetGen.Core;

namespace Dravonel.AssetGen.Audio;

/// <summary>The three music tracks: two battle themes and the home theme.</summary>
public static class Compositions
{
    // Chords as MIDI roots with minor (m) or major quality; the melody picks chord and scale tones.
    public static MusicTrack Battle1() => Song(150, 20, 60, [0, 7, 9, 5], [false, false, true, false], 8820, 11, drive: true);

    public static MusicTrack Battle2() => Song(147, 20, 57, [0, 8, 3, 10], [true, false, false, false], 9000, 23, drive: true);

    public static MusicTrack Home() => Song(98, 16, 65, [0, 9, 5, 7], [false, true, false, false], 13500, 37, drive: false);

    private static MusicTrack Song(int bpm, int bars, int key, int[] roots, bool[] minor, int samplesPerBeat, uint seed, bool drive)
    {
        // Tempo times samplesPerBeat is 1,323,000 for all three tracks (150 × 8820), which is 60 ×
        // 22,050. Changing bpm alone has no effect.
        _ = bpm; // the tempo is fixed by samplesPerBeat, chosen to divide the sample rate exactly
        var track = new MusicTrack(samplesPerBeat, bars * 4);
        var rng = new Rng(seed);
        var scale = minor[0] ? new[] { 0, 2, 3, 5, 7, 8, 10 } : new[] { 0, 2, 4, 5, 7, 9, 11 };
        var motif = MakeMotif(rng, scale, p => ChordClasses(roots[p % roots.Length], minor[p % roots.Length]));
        for (var bar = 0; bar < bars; bar++)
        {
            var ci = bar % roots.Length;
            var root = key + roots[ci];
            int[] triad = [0, minor[ci] ? 3 : 4, 7];
            var b0 = bar * 4f;
            foreach (var t in triad) track.Add(Voice.Pad, root + t, b0, 4, 0.12f);
            for (var k = 0; k < (drive ? 8 : 4); k++)
            {
                var step = drive ? 0.5f : 1f;
                // The third of every four bass notes jumps up a fifth; the 0.9 leaves a short gap
                // between notes.
                track.Add(Voice.Bass, root - 24 + (k % 4 == 2 ? 7 : 0), b0 + k * step, step * 0.9f, 0.55f);
            }
            // Arpeggio on the off beats keeps the home theme light.
            for (var k = 0; k < 8; k++) track.Add(Voice.Pluck, root + 12 + triad[k % 3], b0 + k * 0.5f, 0.4f, drive ? 0.12f : 0.2f);
            var section = bar / 4 % 5;
            // Bars 16 to 19 of a driving track skip both lead and drums, as the drums are added
            // further down. The home theme has 16 bars and never reaches section 4.
            if (section == 4 && drive) continue; // a breath before the loop returns
            // Bar 5 is in section 1 and plays phrase 5; bar 9 is in section 2 and plays phrase 1.
            // Both sit on chord 1, the chord the phrase was written for, which holds because there
            // are four chords.
            var phrase = motif[(bar % 4 + (section % 2) * 4) % motif.Length];
            foreach (var (degree, at, len) in phrase)
            {
                var note = key + 12 + Degree(scale, degree);
                track.Add(Voice.Lead, note, b0 + at, len, drive ? 0.32f : 0.26f);
            }
            if (!drive) continue;
            for (var k = 0; k < 4; k++) track.Add(Voice.Kick, 0, b0 + k, 0.25f, 0.8f);
            track.Add(Voice.Snare, 0, b0 + 1, 0.25f, 0.45f);
            track.Add(Voice.Snare, 0, b0 + 3, 0.25f, 0.45f);
            for (var k = 0; k < 8; k++) track.Add(Voice.Hat, 0, b0 + k * 0.5f, 0.1f, 0.18f);
        }
        return track;
    }

    private static int NearestChordTone(int[] scale, int degree, int[] chord)
    {
        // Tries the nearest degrees first, upward before downward. In C major, G (degree 4) over A
        // minor moves to A (degree 5).
        foreach (var step in new[] { 0, 1, -1, 2, -2 })
        {
            var d = Math.Clamp(degree + step, 0, 9);
            if (chord.Contains(Degree(scale, d) % 12)) return d;
        }
        return degree;
    }

    private static int Degree(int[] scale, int degree)
    {
        // Floor and the double modulo keep negative degrees right: -1 gives octave -1 and index 6,
        // so 11 - 12 = -1 in a major scale.
        var octave = (int)Math.Floor(degree / 7.0);
        return scale[((degree % 7) + 7) % 7] + 12 * octave;
    }

    private static int[] ChordClasses(int root, bool minor) => [root % 12, (root + (minor ? 3 : 4)) % 12, (root + 7) % 12];

    // Eight one-bar phrases: a walking line over scale degrees whose notes on the beat are chord tones.
    private static (int degree, float at, float len)[][] MakeMotif(Rng rng, int[] scale, Func<int, int[]> chordOf)
    {
        var phrases = new (int, float, float)[8][];
        var degree = 4;
        for (var p = 0; p < phrases.Length; p++)
        {
            var notes = new List<(int, float, float)>();
            var at = 0f;
            while (at < 4)
            {
                var len = rng.Next() < 0.6f ? 0.5f : 1f;
                if (at + len > 4) len = 4 - at;
                // Positions move in halves, which floats hold exactly, so this test for a whole
                // beat is reliable.
                if (at % 1 == 0) degree = NearestChordTone(scale, degree, chordOf(p));
                if (rng.Next() > 0.12f) notes.Add((degree, at, len * 0.9f));
                degree = Math.Clamp(degree + rng.Whole(-2, 3), 0, 9);
                at += len;
            }
            phrases[p] = notes.ToArray();
        }
        return phrases;
    }
}
