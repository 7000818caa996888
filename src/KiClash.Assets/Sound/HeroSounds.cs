/*
 * Synthesises the hero's clips from oscillators, seeded noise and simulated voice, with no
 * recordings. Register hands the bank one method per clip. Each method builds its layers as sample
 * buffers, filters and shapes them, mixes them with Layer or Mixer.Add at start times in seconds,
 * and passes the mix to Finish for level and fades. Filters, tremolo, crush and envelopes are
 * often called with their result ignored, so the recipes rely on those calls changing the buffer
 * in place.
 */
using KiClash.Assets.Sound.Synth;
using static KiClash.Assets.Sound.EffectKit;

namespace KiClash.Assets.Sound;

/// <summary>The hero's attacks and pickups: shot, wind, palms, kaioken, beam, dragon, bean, eatItem.</summary>
public static class HeroSounds
{
    public static void Register(SoundBank bank)
    {
        ArgumentNullException.ThrowIfNull(bank);
        // Methods are passed, not called, so nothing is synthesised on this line. Each name is
        // repeated in its method's Finish call, so a rename has to be made in both places.
        bank.Register("hero/shot", Shot);
        bank.Register("hero/wind", Wind);
        bank.Register("hero/palms", Palms);
        bank.Register("hero/kaioken", Kaioken);
        bank.Register("hero/beam", Beam);
        bank.Register("hero/dragon", Dragon);
        bank.Register("hero/bean", Bean);
        bank.Register("hero/eatItem", EatItem);
    }

    /// <summary>A ki blast leaving the hand: a falling zap over a small punch and a hiss.</summary>
    public static SoundClip Shot()
    {
        var zap = Tone(Waveform.Saw, Sweep.Exponential(1700, 240, 0.16), Envelope.Percussive(0.002, 0.2));
        // The cutoff falls along with the pitch but stays above it, 7000 to 900 Hz against 1700 to
        // 240, so the zap gets duller as it drops without losing its fundamental.
        StateVariableFilter.Apply(zap, FilterMode.LowPass, Sweep.Exponential(7000, 900, 0.18), 1.4);
        var body = Tone(Waveform.Sine, Sweep.Exponential(460, 110, 0.12), Envelope.Percussive(0.001, 0.14));
        var hiss = Hiss(0x5407, FilterMode.BandPass, Sweep.Exponential(6000, 1600, 0.14), 1.2, Envelope.Percussive(0.001, 0.12));
        var mix = Layer((zap, 0.7f, 0), (body, 0.8f, 0), (hiss, 0.5f, 0));
        return Finish("hero/shot", Shaper.Drive(mix, 2f, 0.5f));
    }

    /// <summary>A whoosh: noise through a band that sweeps up and back down as the fist passes.</summary>
    public static SoundClip Wind()
    {
        // Climbs from 350 to 1900 Hz by 0.18 s, then falls to 450 Hz at 0.45 s, where Math.Min
        // holds it. Powers make the glide even in pitch: at 0.09 s, halfway up, it gives about 815
        // Hz. The 0.45 s matches the length of the swell below (0.16 + 0.29).
        static double Band(double t) => t < 0.18 ? 350 * Math.Pow(1900 / 350.0, t / 0.18) : 1900 * Math.Pow(450 / 1900.0, Math.Min(1, (t - 0.18) / 0.27));
        var air = Hiss(0x3147, FilterMode.BandPass, Band, 1.6, Swell(0.16, 0.29));
        var body = Hiss(0x3148, FilterMode.LowPass, _ => 500, 0.7, Swell(0.12, 0.3));
        return Finish("hero/wind", Layer((air, 1f, 0), (body, 0.5f, 0)), fadeOut: 0.03);
    }

    /// <summary>Two palms thrust a wave of energy: a deep push, a bright swelling chord and a crackling sizzle.</summary>
    public static SoundClip Palms()
    {
        var push = Thump(170, 45, 0.2, 0.4);
        // Three notes near root, fifth and octave (300, 452, 600 Hz) slide up by about an eighth
        // together, so the chord keeps its shape while it bends.
        var chord = Layer(
            (Tone(Waveform.Saw, Sweep.Exponential(300, 340, 0.08), Envelope.Percussive(0.01, 0.55)), 0.5f, 0),
            (Tone(Waveform.Saw, Sweep.Exponential(452, 508, 0.08), Envelope.Percussive(0.01, 0.55)), 0.4f, 0),
            (Tone(Waveform.Square, Sweep.Exponential(600, 680, 0.08), Envelope.Percussive(0.01, 0.45)), 0.2f, 0));
        // The two branches meet at 6000 Hz at 0.08 s, just as the pitch slide ends, so the cutoff
        // does not jump. It then decays to about 2200 Hz by 0.33 s.
        StateVariableFilter.Apply(chord, FilterMode.LowPass, t => t < 0.08 ? 1200 + (t / 0.08 * 4800) : 6000 * Math.Exp(-(t - 0.08) * 4), 2);
        var sizzle = Shaper.Tremolo(Hiss(0x9A11, FilterMode.HighPass, _ => 3000, 0.8, Envelope.Percussive(0.005, 0.6)), _ => 32, 0.6);
        var crackle = StateVariableFilter.Apply(Textures.Crackle(0.6, 60, 0x9A12), FilterMode.HighPass, 2000);
        var mix = Layer((push, 0.9f, 0), (chord, 0.7f, 0), (sizzle, 0.35f, 0.01), (crackle, 0.3f, 0.02));
        return Finish("hero/palms", Shaper.Drive(mix, 2f, 0.4f), fadeOut: 0.05);
    }

    /// <summary>The red aura flares: a rising rumble and whine, a roar of flame, then a burst.</summary>
    public static SoundClip Kaioken()
    {
        var rumble = StateVariableFilter.Apply(Textures.Rumble(1.2, 0xCA10), FilterMode.LowPass, Sweep.Exponential(90, 500, 0.6), 1.2);
        new Envelope(0.45, 0.1, 0.8, 0.55, 0.6).Apply(rumble);
        var whine = Tone(Waveform.Saw, Sweep.Exponential(110, 620, 0.55), new Envelope(0.3, 0.05, 0.7, 0.5, 0.55));
        StateVariableFilter.Apply(whine, FilterMode.LowPass, 2600, 1.5);
        Shaper.Tremolo(whine, Sweep.Exponential(8, 26, 0.55), 0.5);
        var flame = Hiss(0xCA11, FilterMode.BandPass, Sweep.Exponential(500, 1400, 0.6), 0.6, new Envelope(0.35, 0.2, 0.6, 0.5, 0.6));
        var crackle = StateVariableFilter.Apply(Textures.Crackle(1.1, 90, 0xCA12), FilterMode.BandPass, 2500, 0.7);
        var burst = Layer(
            (Thump(140, 38, 0.25, 0.5), 1f, 0),
            (Hiss(0xCA13, FilterMode.LowPass, Sweep.Exponential(9000, 500, 0.4), 0.8, Envelope.Percussive(0.002, 0.5)), 0.7f, 0));
        // The burst enters at 0.55 s, the moment the whine reaches its top pitch and starts its
        // release. Moving one without the other would leave a gap or blur the hit.
        var mix = Layer((rumble, 0.8f, 0), (whine, 0.45f, 0), (flame, 0.5f, 0.05), (crackle, 0.35f, 0.1), (burst, 1f, 0.55));
        return Finish("hero/kaioken", Shaper.Drive(mix, 2.2f, 0.5f), fadeOut: 0.08);
    }

    /// <summary>
    /// The big beam, about 2.5 s: a second of charge (a climbing whine, gathering sparks and rumble),
    /// a release, then a roaring, pulsing column of energy that thins away.
    /// </summary>
    public static SoundClip Beam()
    {
        // The moment charge turns into beam. The kick, drone, roar and sing start here, but the
        // whines' holds (0.6 + 0.4 and 0.7 + 0.3) and the rumble's 1.0 rise are written out, so
        // they must be changed by hand along with it.
        const double release = 1.0;
        var whine = Layer(
            (Tone(Waveform.Sine, Sweep.Exponential(220, 1300, release), Hold(0.6, 0.4, 0.08)), 0.5f, 0),
            (Tone(Waveform.Triangle, Sweep.Exponential(331, 1950, release), Hold(0.7, 0.3, 0.08)), 0.25f, 0));
        Shaper.Tremolo(whine, Sweep.Exponential(6, 30, release), 0.4);
        var gather = StateVariableFilter.Apply(Textures.Crackle(release, 140, 0xBE01), FilterMode.HighPass, 2500);
        // The rise lasts the whole charge, so the sparks are at their loudest just as the kick
        // lands.
        new Envelope(release, 0, 1, 0.02, release).Apply(gather);
        var rumble = StateVariableFilter.Apply(Textures.Rumble(2.5, 0xBE02), FilterMode.LowPass, Sweep.Exponential(80, 700, 1.1), 1.1);
        new Envelope(1.0, 0.3, 0.7, 1.0, 1.5).Apply(rumble);

        var kick = Layer(
            (Thump(150, 40, 0.25, 0.55), 1f, 0),
            (Hiss(0xBE03, FilterMode.LowPass, Sweep.Exponential(10000, 800, 0.3), 0.7, Envelope.Percussive(0.002, 0.35)), 0.8f, 0));
        // One envelope shared by drone, roar and sing, so they swell and fade as one. It lasts
        // 0.02 + 0.9 + 0.55 = 1.47 s and ends at about 2.47 s, close to the rumble's 2.5.
        var column = Hold(0.02, 0.9, 0.55);
        // The upper notes sit slightly above an exact fifth and octave of 55 Hz (82.5 and 110), so
        // shared overtones beat slowly, for example 110 against 110.6. The differing start phases
        // keep the waves from starting in step.
        var drone = Layer(
            (Tone(Waveform.Saw, _ => 55, column), 0.5f, 0),
            (Tone(Waveform.Saw, _ => 82.8, column, 0.3), 0.4f, 0),
            (Tone(Waveform.Square, _ => 110.6, column, 0.6), 0.2f, 0));
        // The cutoff swings between 900 and 1900 Hz three times a second. The roar's band moves at
        // 2.2 and its tremolo at 14, so the pulses drift against each other.
        StateVariableFilter.Apply(drone, FilterMode.LowPass, t => 1400 + (500 * Math.Sin(2 * Math.PI * 3 * t)), 1.3);
        var roar = Hiss(0xBE04, FilterMode.BandPass, t => 1300 + (400 * Math.Sin(2 * Math.PI * 2.2 * t)), 0.8, column);
        Shaper.Tremolo(roar, _ => 14, 0.35);
        var sing = Tone(Waveform.Sine, Sweep.Vibrato(1250, 9, 0.02), column);

        var mix = Layer(
            (whine, 0.7f, 0), (gather, 0.35f, 0), (rumble, 0.6f, 0),
            (kick, 1f, release), (drone, 0.8f, release), (roar, 0.7f, release), (sing, 0.15f, release));
        return Finish("hero/beam", Shaper.Drive(mix, 2.4f, 0.5f), fadeOut: 0.1);
    }

    /// <summary>A dragon of ki: a rough, throaty roar over a sub swell and a fire whoosh.</summary>
    public static SoundClip Dragon()
    {
        // The fourth value is loudness: zero at the first and last key, so the voice starts and
        // ends in silence. The third is pitch in Hz, rising to 74 and sinking to 44.
        VoiceKey[] keys =
        [
            new(0, Vowel.Oo, 50, 0, 0.3),
            new(0.12, Vowel.Aw, 62, 1, 0.2),
            new(0.55, Vowel.Ah, 74, 1, 0.15),
            new(1.0, Vowel.Aw, 60, 0.8, 0.2),
            new(1.35, Vowel.Oo, 44, 0, 0.4),
        ];
        var roar = Shaper.Drive(FormantVoice.Speak(keys, 0.85, 0xD4A6), 3f);
        var sub = Tone(Waveform.Sine, Sweep.Exponential(48, 38, 1.3), Swell(0.3, 1.0));
        var fire = Hiss(0xD4A7, FilterMode.BandPass, Sweep.Exponential(500, 1600, 0.7), 0.7, Swell(0.25, 1.05));
        var crackle = StateVariableFilter.Apply(Textures.Crackle(1.3, 70, 0xD4A8), FilterMode.BandPass, 2000, 0.8);
        var mix = Layer((roar, 1f, 0), (sub, 0.6f, 0), (fire, 0.45f, 0.05), (crackle, 0.3f, 0.1));
        return Finish("hero/dragon", mix, 1.5f, 0.06);
    }

    /// <summary>A heal bean: three crunches, then a rising sparkle of bells.</summary>
    public static SoundClip Bean()
    {
        // Takes a seed so that the three bites use different noise and do not sound like one
        // sample repeated.
        float[] Crunch(uint seed)
        {
            var grit = Hiss(seed, FilterMode.BandPass, _ => 2400, 0.6, Envelope.Percussive(0.001, 0.05));
            Shaper.Crush(grit, 3, 12);
            var knock = Thump(260, 120, 0.03, 0.05);
            return Layer((grit, 1f, 0), (knock, 0.4f, 0));
        }

        // An E major chord going up, E6 to E7.
        double[] bells = [1318.5, 1661.2, 1975.5, 2637.0];
        var mix = Layer((Crunch(0xBEA1), 0.9f, 0), (Crunch(0xBEA2), 0.8f, 0.11), (Crunch(0xBEA3), 0.9f, 0.23));
        for (var i = 0; i < bells.Length; i++)
        {
            var bell = Envelope.Percussive(0.002, 0.35).Apply(Fm.Tone(bells[i], 3.5, 2.2, 0.08, 0.36));
            // Bells start at 0.33, 0.40, 0.47 and 0.54 s, after the last crunch at 0.23. The
            // result must be assigned back, because a late bell can run past the end of the
            // current mix.
            mix = Mixer.Add(mix, bell, 0.35f, 0.33 + (i * 0.07));
        }

        var shimmer = Hiss(0xBEA4, FilterMode.HighPass, _ => 7000, 0.7, Swell(0.1, 0.4));
        mix = Mixer.Add(mix, shimmer, 0.12f, 0.33);
        return Finish("hero/bean", mix, fadeOut: 0.04);
    }

    /// <summary>Picking something up: a quick rising four-note blip with a bright tail.</summary>
    public static SoundClip EatItem()
    {
        double[] notes = [784, 1046.5, 1318.5, 1568];
        var mix = Array.Empty<float>();
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            // The lambda reads the loop's own i, which is fine because Tone renders the whole
            // buffer before i moves on. Only the last note rings for 0.2 s; the others are cut to
            // 0.06 to stay distinct at 0.045 s spacing.
            var note = Tone(Waveform.Square, _ => notes[i], Envelope.Percussive(0.002, last ? 0.2 : 0.06));
            StateVariableFilter.Apply(note, FilterMode.LowPass, 5000);
            mix = Mixer.Add(mix, note, 0.5f, i * 0.045);
        }

        // Starts with the last note, at 3 × 0.045 = 0.135 s and on its pitch of 1568 Hz, then
        // climbs an octave. Changing the note spacing or the last note means changing this too.
        var glide = Tone(Waveform.Sine, Sweep.Exponential(1568, 3136, 0.12), Envelope.Percussive(0.005, 0.15));
        mix = Mixer.Add(mix, glide, 0.3f, 0.135);
        return Finish("hero/eatItem", mix, fadeOut: 0.02);
    }
}
