/*
 * Turns a Song into a mono buffer of exactly the song's length. Render gives each part method its
 * own zeroed track; the part turns bar and step numbers into seconds, gets notes from Instruments
 * and adds them through Put. Pad, lead and arpeggio then pass through echo and reverb, while drums
 * and bass stay dry, and the sum is compressed, folded and normalised in that order. No state is
 * kept between calls, and the melody's randomness comes from the song's seed.
 */
using KiClash.Assets.Sound.Synth;

namespace KiClash.Assets.Sound.Music;

/// <summary>
/// Plays a <see cref="Song"/> with the band: drums, bass, pad, arpeggio and a lead melody made from
/// the chords (a motif and its answer per two bars, ending each eight bars on the key). The
/// sound that rings past the last bar is folded onto the start, so the loop joins without a seam.
/// </summary>
internal static class Arranger
{
    /// <summary>
    /// Natural minor in semitones above the key; ScaleNote looks chord roots up here, so a chord
    /// degree should be one of these values.
    /// </summary>
    private static readonly int[] Scale = [0, 2, 3, 5, 7, 8, 10];

    /// <summary>Lead rhythms over two bars, in sixteenths: (start, length).</summary>
    private static readonly (int Start, int Length)[][] RhythmBook =
    [
        [(0, 6), (6, 2), (8, 8), (16, 6), (22, 2), (24, 8)],
        [(0, 4), (4, 2), (6, 2), (8, 6), (14, 2), (16, 4), (20, 4), (24, 8)],
        [(0, 2), (2, 2), (4, 4), (8, 2), (10, 2), (12, 4), (16, 3), (19, 3), (22, 2), (24, 4), (28, 4)],
        [(0, 2), (2, 2), (4, 2), (6, 2), (8, 4), (12, 4), (16, 2), (18, 2), (20, 4), (24, 2), (26, 2), (28, 4)],
    ];

    /// <summary>
    /// Room after the last bar for releases, echo and reverb; Put cuts off whatever rings longer.
    /// </summary>
    private const double TailSeconds = 2.5;

    public static float[] Render(Song song)
    {
        var length = Signal.Samples(song.Seconds);
        var total = length + Signal.Samples(TailSeconds);
        // Each part needs its own array, because the parts run at the same time and Put adds
        // without a lock.
        var drums = new float[total];
        var bass = new float[total];
        var pad = new float[total];
        var arp = new float[total];
        var lead = new float[total];

        // The parts are independent: render them side by side.
        Parallel.Invoke(
            () => Drums(song, drums),
            () => Bass(song, bass),
            () => Pads(song, pad),
            () => Arpeggio(song, arp),
            () => Melody(song, lead));

        var wet = new float[total];
        Mix(wet, pad, song.PadGain);
        Mix(wet, lead, 0.42f);
        Mix(wet, arp, song.ArpGain);
        // Three quarters of a beat is three sixteenth steps, so this value follows the tempo: 0.40
        // s at 112 bpm.
        var room = Space.Reverb(Space.Echo(wet, song.Beat * 0.75, 0.28f, 0.22f, 0), 0.55, 0.35f, 0);

        var mix = new float[total];
        Mix(mix, room, 1f);
        Mix(mix, drums, 0.8f);
        Mix(mix, bass, 0.55f);
        // Works in place, so the result is not assigned. A steady level of 0 dB is 10 dB over the
        // threshold and is lowered by 10 * (1 - 1/2.5) = 6 dB.
        Dynamics.Compress(mix, thresholdDb: -10, ratio: 2.5, attack: 0.01, release: 0.2);

        // Fold the ringing past the end onto the start: the repeat then carries it on.
        var loop = new float[length];
        Array.Copy(mix, loop, length);
        // The song must last at least TailSeconds, or i - length would run past the end of loop.
        for (var i = length; i < total; i++)
        {
            loop[i - length] += mix[i];
        }

        // Normalising comes last because the folded tail can raise the peaks at the start.
        return Mixer.Normalize(loop, Levels.MusicPeak);
    }

    private static void Mix(float[] target, float[] source, float gain)
    {
        var n = Math.Min(target.Length, source.Length);
        for (var i = 0; i < n; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    private static void Put(float[] target, float[] sound, double at, float gain)
    {
        // Adds rather than overwrites, so overlapping notes sum. A sound that crosses the end of
        // the track is cut, and one that starts beyond it gives a negative n and adds nothing. The
        // time must not be negative.
        var offset = Signal.Samples(at);
        var n = Math.Min(sound.Length, target.Length - offset);
        for (var i = 0; i < n; i++)
        {
            target[offset + i] += sound[i] * gain;
        }
    }

    private static void Drums(Song song, float[] track)
    {
        // One rendering of each drum serves the whole song, since Put only reads the sound.
        var kick = Instruments.Kick();
        var snare = Instruments.Snare();
        var closed = Instruments.Hat(open: false);
        var open = Instruments.Hat(open: true);
        var crash = Instruments.Crash();
        var toms = new[] { Instruments.Tom(50), Instruments.Tom(45), Instruments.Tom(40) };
        for (var bar = 0; bar < song.Bars.Length; bar++)
        {
            var t0 = bar * song.BarSeconds;
            // The pattern covers both grooves, so Battle and Rush alike get a fill in the last bar
            // of each four, and only there.
            var fill = bar % 4 == 3 && song.Groove is Groove.Battle or Groove.Rush;
            if (bar % 8 == 0)
            {
                Put(track, crash, t0, 0.55f);
            }

            for (var s = 0; s < 16; s++)
            {
                var t = t0 + (s * song.Step);
                // On steps 12 to 15 the toms (50, 45, 40, 50) replace kick, snare and hats.
                if (fill && s >= 12)
                {
                    Put(track, toms[(s - 12) % toms.Length], t, 0.8f);
                    continue;
                }

                if (Kicks(song.Groove, s, bar))
                {
                    Put(track, kick, t, 1f);
                }

                if (s is 4 or 12)
                {
                    Put(track, snare, t, 0.75f);
                }

                var hats = song.Groove == Groove.Calm ? s % 2 == 0 : true;
                if (hats)
                {
                    var accent = s % 4 == 2;
                    // Accents fall on steps 2, 6, 10 and 14, halfway between beats; outside Calm
                    // the last of them is the open hat.
                    Put(track, song.Groove != Groove.Calm && s == 14 ? open : closed, t, accent ? 0.45f : 0.28f);
                }
            }
        }
    }

    private static bool Kicks(Groove groove, int s, int bar) => groove switch
    {
        Groove.Calm => s is 0 or 8 || (s == 10 && bar % 2 == 1),
        Groove.Drive => s % 4 == 0,
        Groove.Battle => s is 0 or 6 or 8 || (s == 14 && bar % 2 == 0),
        _ => s % 4 == 0 || s is 7 or 15,
    };

    private static void Bass(Song song, float[] track)
    {
        for (var bar = 0; bar < song.Bars.Length; bar++)
        {
            var root = song.Root + song.Bars[bar].Degree;
            var t0 = bar * song.BarSeconds;
            // Each entry is (start step, length in steps, semitones above the chord root). Drive,
            // for example, plays eight two-step notes and lifts those at steps 6 and 14 by an
            // octave.
            var steps = song.Groove switch
            {
                Groove.Calm => new[] { (0, 3, 0), (4, 2, 12), (6, 2, 0), (8, 3, 7), (12, 2, 12), (14, 2, 0) },
                Groove.Drive => Enumerable.Range(0, 8).Select(i => (i * 2, 2, i % 4 == 3 ? 12 : 0)).ToArray(),
                Groove.Battle => Enumerable.Range(0, 4).SelectMany(b => new[] { (b * 4, 2, 0), ((b * 4) + 2, 1, 0), ((b * 4) + 3, 1, b == 3 ? 12 : 0) }).ToArray(),
                _ => Enumerable.Range(0, 16).Select(i => (i, 1, i % 4 == 2 ? 12 : 0)).ToArray(),
            };
            foreach (var (start, len, up) in steps)
            {
                Put(track, Instruments.Bass(root + up, (len * song.Step) * 0.85), t0 + (start * song.Step), 1f);
            }
        }
    }

    private static void Pads(Song song, float[] track)
    {
        for (var bar = 0; bar < song.Bars.Length; bar++)
        {
            var notes = song.Bars[bar].Triad.Select(n => song.Root + 12 + n).ToArray();
            // Held for nearly the whole bar, so the pad's 0.45 s release sounds under the next
            // chord's slow attack and hides the change.
            Put(track, Instruments.Pad(notes, song.BarSeconds * 0.98), bar * song.BarSeconds, 1f);
        }
    }

    private static void Arpeggio(Song song, float[] track)
    {
        // With no gain the mix would drop this part anyway, so the track stays silent and the
        // rendering is saved.
        if (song.ArpGain <= 0)
        {
            return;
        }

        // Up and down the triad plus its octave, twice a bar: a minor chord gives 0, 3, 7, 12, 7,
        // 3, 0, 3 above its root.
        int[] order = [0, 1, 2, 3, 2, 1, 0, 1];
        for (var bar = 0; bar < song.Bars.Length; bar++)
        {
            var triad = song.Bars[bar].Triad;
            var tones = new[] { triad[0], triad[1], triad[2], triad[0] + 12 };
            for (var s = 0; s < 16; s++)
            {
                var midi = song.Root + 24 + tones[order[s % order.Length]];
                Put(track, Instruments.Pluck(midi, song.Step * 1.6), (bar * song.BarSeconds) + (s * song.Step), 0.8f);
            }
        }
    }

    private static void Melody(Song song, float[] track)
    {
        var random = new Random(song.Seed);
        var phrases = song.Bars.Length / 2;
        var motifs = new List<(int Start, int Length, int Offset)[]>();
        // Both motifs draw from one generator in turn, so a change to the first rhythm's note
        // count also changes the second motif. The modulo lets a song with a single rhythm use it
        // for both.
        for (var m = 0; m < 2; m++)
        {
            motifs.Add(Motif(RhythmBook[song.Rhythms[m % song.Rhythms.Length]], random));
        }

        for (var p = 0; p < phrases; p++)
        {
            var motif = motifs[p % 2];
            var lastOfSection = p % 4 == 3;
            for (var i = 0; i < motif.Length; i++)
            {
                var (start, len, offset) = motif[i];
                // A phrase spans two bars, so a note starting at step 16 or later takes the second
                // bar's chord.
                var bar = (p * 2) + (start / 16);
                var chord = song.Bars[Math.Min(bar, song.Bars.Length - 1)];
                var last = i == motif.Length - 1;
                if (lastOfSection && last)
                {
                    // Each eight bars come home: the last note lands on the key.
                    chord = new Chord(0, true);
                    offset = 0;
                }

                var midi = ScaleNote(song.Root + 24, chord.Degree, offset);
                Put(track, Instruments.Lead(midi, len * song.Step * 0.92), (p * 2 * song.BarSeconds) + (start * song.Step), 1f);
            }
        }
    }

    // A walk over the scale from the chord's root; the notes on the beat land on chord tones.
    private static (int Start, int Length, int Offset)[] Motif((int Start, int Length)[] rhythm, Random random)
    {
        var result = new (int, int, int)[rhythm.Length];
        // Starts on 0, 2 or 4 scale steps above the chord root: its root, third or fifth.
        var offset = 2 * random.Next(0, 3);
        for (var i = 0; i < rhythm.Length; i++)
        {
            var (start, len) = rhythm[i];
            if (i > 0)
            {
                int[] steps = [-2, -1, -1, 1, 1, 2, 3];
                offset = Math.Clamp(offset + steps[random.Next(steps.Length)], -2, 7);
            }

            if (start % 4 == 0)
            {
                // Math.Round sends halves to the even neighbour, so 1 becomes 0, 3 and 5 become 4,
                // and 7 becomes 8, one above the clamp until the next step.
                offset = (int)(Math.Round(offset / 2.0) * 2);
            }

            result[i] = (start, len, offset);
        }

        return result;
    }

    private static int ScaleNote(int keyNote, int chordDegree, int offset)
    {
        // The double modulo keeps negative degrees in 0 to 11; a degree outside the scale is
        // treated as the key note.
        var baseIndex = Math.Max(0, Array.IndexOf(Scale, ((chordDegree % 12) + 12) % 12));
        var k = baseIndex + offset;
        var octave = (int)Math.Floor(k / 7.0);
        var within = ((k % 7) + 7) % 7;
        // Chords from degree 7 up drop an octave to keep the tune in one register. Degree 8 with
        // offset 2 gives k = 7, octave 1, within 0, so 12 + 0 - 12 lands on keyNote.
        return keyNote + (octave * 12) + Scale[within] - (chordDegree >= 7 ? 12 : 0);
    }
}
