namespace KiClash.Assets.Sound.Synth;

/// <summary>
/// Where a voiced sound is at <see cref="Time"/> seconds: the vowel it shapes, its pitch (Hz), its
/// loudness (0..1) and how breathy it is (0 clean, 1 pure breath, as in "h").
/// </summary>
public sealed record VoiceKey(double Time, Vowel Vowel, double Pitch, double Loudness, double Breath = 0.08);
