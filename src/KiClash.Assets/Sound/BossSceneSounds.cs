using KiClash.Assets.Sound.Synth;
using static KiClash.Assets.Sound.EffectKit;

namespace KiClash.Assets.Sound;

/// <summary>
/// The boss scenes' calls: a portal opening, the hazard alert before a strike or a laser, a
/// strike landing, a laser firing, a staged burst and a clutch of balls dropped.
/// </summary>
public static class BossSceneSounds
{
    public static void Register(SoundBank bank)
    {
        ArgumentNullException.ThrowIfNull(bank);
        bank.Register("enemy/portal", Portal);
        bank.Register("enemy/warn", Warn);
        bank.Register("enemy/strike", Strike);
        bank.Register("enemy/laser", Laser);
        bank.Register("enemy/burst", Burst);
        bank.Register("enemy/drop", Drop);
    }

    /// <summary>A warp opening: a wobbling sweep down into a hollow hum.</summary>
    private static SoundClip Portal()
    {
        var swirl = Tone(Waveform.Saw, t => 520 * Math.Exp(-2.2 * t) * (1 + (0.08 * Math.Sin(2 * Math.PI * 9 * t))), new Envelope(0.04, 0.2, 0.6, 0.3, 0.7));
        StateVariableFilter.Apply(swirl, FilterMode.LowPass, Sweep.Exponential(3000, 500, 0.7), 1.8);
        var air = Hiss(0x9077, FilterMode.BandPass, Sweep.Exponential(2500, 400, 0.7), 1.2, Swell(0.2, 0.5));
        return Finish("enemy/portal", Layer((swirl, 0.8f, 0), (air, 0.5f, 0)), fadeOut: 0.05);
    }

    /// <summary>Two sharp rising beeps: danger is about to land here.</summary>
    private static SoundClip Warn()
    {
        var beep = Tone(Waveform.Square, Sweep.Exponential(880, 1320, 0.09), Hold(0.005, 0.08, 0.02));
        StateVariableFilter.Apply(beep, FilterMode.LowPass, _ => 5000, 0.8);
        return Finish("enemy/warn", Layer((beep, 0.55f, 0), (beep, 0.55f, 0.14)));
    }

    /// <summary>A bolt from above: a crack, then a rolling boom.</summary>
    private static SoundClip Strike()
    {
        var crack = Hiss(0x5721, FilterMode.HighPass, _ => 1800, 0.8, Envelope.Percussive(0.001, 0.12));
        var boom = Thump(160, 38, 0.3, 0.6);
        var roll = StateVariableFilter.Apply(Textures.Rumble(0.8, 0x5722), FilterMode.LowPass, 400, 0.9);
        Swell(0.05, 0.75).Apply(roll);
        return Finish("enemy/strike", Shaper.Drive(Layer((crack, 0.8f, 0), (boom, 1f, 0.01), (roll, 0.6f, 0.02)), 2f, 0.5f), fadeOut: 0.06);
    }

    /// <summary>A laser gate firing: a hard electric buzz held for a moment.</summary>
    private static SoundClip Laser()
    {
        var hold = Hold(0.01, 0.7, 0.2);
        var buzz = Layer((Tone(Waveform.Saw, _ => 110, hold), 0.5f, 0), (Tone(Waveform.Square, _ => 221, hold), 0.3f, 0));
        StateVariableFilter.Apply(buzz, FilterMode.BandPass, t => 1400 + (500 * Math.Sin(2 * Math.PI * 6 * t)), 2);
        var zap = Tone(Waveform.Sine, Sweep.Exponential(3000, 700, 0.15), Envelope.Percussive(0.001, 0.15));
        return Finish("enemy/laser", Shaper.Drive(Layer((buzz, 0.9f, 0), (zap, 0.5f, 0)), 2.5f, 0.5f), fadeOut: 0.05);
    }

    /// <summary>A stage of a burst: a deep blast with a spray of debris.</summary>
    private static SoundClip Burst()
    {
        var blast = Thump(120, 30, 0.25, 0.5);
        var spray = Hiss(0xB125, FilterMode.LowPass, Sweep.Exponential(6000, 600, 0.5), 0.7, Envelope.Percussive(0.002, 0.5));
        return Finish("enemy/burst", Shaper.Drive(Layer((blast, 1f, 0), (spray, 0.7f, 0)), 2.2f, 0.5f), fadeOut: 0.05);
    }

    /// <summary>Balls let go: three falling plinks.</summary>
    private static SoundClip Drop()
    {
        var plink = Tone(Waveform.Sine, Sweep.Exponential(1200, 500, 0.12), Envelope.Percussive(0.002, 0.14));
        return Finish("enemy/drop", Layer((plink, 0.6f, 0), (plink, 0.5f, 0.09), (plink, 0.45f, 0.18)));
    }
}
