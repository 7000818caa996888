using KiClash.Assets.Sound.Synth;
using static KiClash.Assets.Sound.EffectKit;

namespace KiClash.Assets.Sound;

/// <summary>
/// The battle's remaining calls: the hero taking a blow (bare or on the shield), falling, laughing
/// and powering up, and the enemies' shots, charge, beam, hurt and defeat.
/// </summary>
public static class BattleSounds
{
    public static void Register(SoundBank bank)
    {
        ArgumentNullException.ThrowIfNull(bank);
        bank.Register("hero/hit", () => Hit("hero/hit", 0x4171, 1f));
        bank.Register("hero/hitArmor", HitArmor);
        bank.Register("hero/die", () => Fall("hero/die", 150));
        bank.Register("hero/laugh", Laugh);
        bank.Register("hero/ssj1", () => PowerUp("hero/ssj1", 1f));
        bank.Register("hero/ssj2", () => PowerUp("hero/ssj2", 1.35f));
        bank.Register("enemy/shot", EnemyShot);
        bank.Register("enemy/charge", EnemyCharge);
        bank.Register("enemy/beam", EnemyBeam);
        bank.Register("enemy/hit", () => Hit("enemy/hit", 0xE417, 0.8f));
        bank.Register("enemy/die", () => Fall("enemy/die", 95));
    }

    /// <summary>A punch landing: a low thump, a slap of noise and a short crunch.</summary>
    private static SoundClip Hit(string name, uint seed, float pitch)
    {
        var thump = Thump(190 * pitch, 60 * pitch, 0.08, 0.18);
        var slap = Hiss(seed, FilterMode.BandPass, Sweep.Exponential(3200, 900, 0.08), 0.9, Envelope.Percussive(0.001, 0.1));
        var crunch = Shaper.Crush(Hiss(seed + 1, FilterMode.LowPass, _ => 2500, 0.7, Envelope.Percussive(0.001, 0.05)), 4, 10);
        return Finish(name, Layer((thump, 1f, 0), (slap, 0.6f, 0), (crunch, 0.35f, 0.005)), 1.6f);
    }

    /// <summary>A blow turned by the shield: a bright metallic clang over a dull knock.</summary>
    private static SoundClip HitArmor()
    {
        var clang = Envelope.Percussive(0.001, 0.45).Apply(Fm.Metal(610, 0.5, 0.25, [1, 1.52, 2.31, 3.07, 4.2]));
        var knock = Thump(240, 120, 0.04, 0.1);
        var zing = Tone(Waveform.Sine, Sweep.Exponential(2400, 1800, 0.3), Envelope.Percussive(0.002, 0.3));
        return Finish("hero/hitArmor", Layer((clang, 0.8f, 0), (knock, 0.7f, 0), (zing, 0.2f, 0.01)), fadeOut: 0.05);
    }

    /// <summary>A fighter going down: a groan that sinks, and the thud of the fall.</summary>
    private static SoundClip Fall(string name, double pitch)
    {
        VoiceKey[] keys =
        [
            new(0, Vowel.Ah, pitch * 1.3, 0, 0.3),
            new(0.06, Vowel.Ah, pitch * 1.25, 1, 0.25),
            new(0.45, Vowel.Uh, pitch * 0.9, 0.8, 0.3),
            new(0.8, Vowel.Oo, pitch * 0.7, 0, 0.5),
        ];
        var groan = Shaper.Drive(FormantVoice.Speak(keys, 0.5, (uint)pitch), 2f, 0.5f);
        var thud = Layer((Thump(110, 40, 0.15, 0.35), 1f, 0), (Hiss(0xFA11, FilterMode.LowPass, _ => 600, 0.7, Envelope.Percussive(0.002, 0.25)), 0.5f, 0));
        return Finish(name, Layer((groan, 0.9f, 0), (thud, 1f, 0.7)), fadeOut: 0.06);
    }

    /// <summary>A short confident laugh: three "ha"s, falling.</summary>
    private static SoundClip Laugh()
    {
        var keys = new List<VoiceKey>();
        for (var i = 0; i < 3; i++)
        {
            var t = i * 0.16;
            var p = 210 - (i * 18);
            keys.Add(new VoiceKey(t, Vowel.Ah, p, 0, 0.9));
            keys.Add(new VoiceKey(t + 0.02, Vowel.Ah, p, 0.9, 0.2));
            keys.Add(new VoiceKey(t + 0.1, Vowel.Ah, p * 0.92, 0.7, 0.3));
            keys.Add(new VoiceKey(t + 0.14, Vowel.Uh, p * 0.9, 0, 0.6));
        }

        return Finish("hero/laugh", FormantVoice.Speak(keys, 0.2, 0x1A06), 1.3f, 0.03);
    }

    /// <summary>Powering up: a rising roar of energy with a rumble under it and a flash at the top.</summary>
    private static SoundClip PowerUp(string name, float lift)
    {
        var rise = Layer(
            (Tone(Waveform.Saw, Sweep.Exponential(90 * lift, 420 * lift, 0.9), new Envelope(0.3, 0, 1, 0.3, 0.9)), 0.5f, 0),
            (Tone(Waveform.Saw, Sweep.Exponential(135 * lift, 630 * lift, 0.9), new Envelope(0.35, 0, 1, 0.3, 0.9)), 0.3f, 0));
        StateVariableFilter.Apply(rise, FilterMode.LowPass, Sweep.Exponential(500, 5000, 0.9), 1.4);
        var rumble = StateVariableFilter.Apply(Textures.Rumble(1.2, 0x55A1), FilterMode.LowPass, 300, 0.9);
        new Envelope(0.5, 0.2, 0.7, 0.5, 0.7).Apply(rumble);
        var flash = Layer((Thump(150, 45, 0.2, 0.4), 1f, 0), (Hiss(0x55A2, FilterMode.HighPass, _ => 3000, 0.7, Envelope.Percussive(0.002, 0.35)), 0.5f, 0));
        return Finish(name, Shaper.Drive(Layer((rise, 0.8f, 0), (rumble, 0.6f, 0), (flash, 0.9f, 0.85)), 2f, 0.5f), fadeOut: 0.08);
    }

    /// <summary>An enemy's shot: a darker, buzzier zap than the hero's.</summary>
    private static SoundClip EnemyShot()
    {
        var zap = Tone(Waveform.Square, Sweep.Exponential(900, 160, 0.2), Envelope.Percussive(0.002, 0.24));
        StateVariableFilter.Apply(zap, FilterMode.LowPass, Sweep.Exponential(4000, 700, 0.2), 1.6);
        var body = Thump(300, 80, 0.1, 0.16);
        return Finish("enemy/shot", Shaper.Drive(Layer((zap, 0.7f, 0), (body, 0.8f, 0)), 2f, 0.5f));
    }

    /// <summary>Gathering a big attack: a swelling, wavering hum.</summary>
    private static SoundClip EnemyCharge()
    {
        var hum = Tone(Waveform.Saw, Sweep.Exponential(70, 260, 1.1), new Envelope(0.9, 0, 1, 0.15, 1.0));
        StateVariableFilter.Apply(hum, FilterMode.LowPass, Sweep.Exponential(300, 2400, 1.1), 1.5);
        Shaper.Tremolo(hum, Sweep.Exponential(5, 22, 1.1), 0.5);
        var sparks = StateVariableFilter.Apply(Textures.Crackle(1.1, 60, 0xC4A6), FilterMode.HighPass, 2500);
        return Finish("enemy/charge", Layer((hum, 0.9f, 0), (sparks, 0.3f, 0)), fadeOut: 0.05);
    }

    /// <summary>An enemy's beam: a low, pulsing column with a hard start.</summary>
    private static SoundClip EnemyBeam()
    {
        var column = Hold(0.02, 1.1, 0.4);
        var drone = Layer((Tone(Waveform.Saw, _ => 46, column), 0.6f, 0), (Tone(Waveform.Square, _ => 69.5, column, 0.4), 0.3f, 0));
        StateVariableFilter.Apply(drone, FilterMode.LowPass, t => 900 + (300 * Math.Sin(2 * Math.PI * 4 * t)), 1.3);
        var roar = Shaper.Tremolo(Hiss(0xBEA5, FilterMode.BandPass, _ => 900, 0.8, column), _ => 11, 0.4);
        var kick = Thump(130, 36, 0.25, 0.45);
        return Finish("enemy/beam", Shaper.Drive(Layer((kick, 1f, 0), (drone, 0.8f, 0), (roar, 0.6f, 0)), 2.2f, 0.5f), fadeOut: 0.1);
    }
}
