namespace KiClash.Assets.Sound.Synth;

/// <summary>Buffers are float samples in -1..1 at the clip sample rate; these size and time them.</summary>
public static class Signal
{
    public const int Rate = SoundClip.SampleRate;

    public static int Samples(double seconds) => (int)Math.Round(Math.Max(0, seconds) * Rate);

    public static float[] Silence(double seconds) => new float[Samples(seconds)];

    public static double TimeOf(int sample) => sample / (double)Rate;
}
