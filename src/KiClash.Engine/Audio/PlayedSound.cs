namespace KiClash.Engine.Audio;

/// <summary>A record of one sound that started: when (game and real time, frame), what, how loud, from which object.</summary>
public readonly record struct PlayedSound(long Frame, double Time, double UnscaledTime, string Clip, float Volume, string Source, bool Loop);
