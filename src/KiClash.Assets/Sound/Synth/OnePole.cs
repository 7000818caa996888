/*
 * Filters a buffer in place with a running state that starts at zero and moves a fraction of the
 * way to each sample. LowPass outputs that state, HighPass the input minus it, and both take the
 * fraction from Coefficient.
 */
namespace KiClash.Assets.Sound.Synth;

/// <summary>One-pole filters: gentle 6 dB/octave slopes that soften or thin a sound without ringing.</summary>
public static class OnePole
{
    public static float[] LowPass(float[] buffer, double cutoffHertz)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var a = Coefficient(cutoffHertz);
        var y = 0.0;
        for (var i = 0; i < buffer.Length; i++)
        {
            y += a * (buffer[i] - y);
            buffer[i] = (float)y;
        }

        return buffer;
    }

    public static float[] HighPass(float[] buffer, double cutoffHertz)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var a = Coefficient(cutoffHertz);
        var low = 0.0;
        for (var i = 0; i < buffer.Length; i++)
        {
            low += a * (buffer[i] - low);
            buffer[i] = (float)(buffer[i] - low);
        }

        return buffer;
    }

    /// <summary>
    /// The clamp holds the result above 0 and at most 1 - e^-π, about 0.957, so the state
    /// approaches each sample without overshooting.
    /// </summary>
    private static double Coefficient(double cutoffHertz) =>
        1 - Math.Exp(-2 * Math.PI * Math.Clamp(cutoffHertz, 1, Signal.Rate / 2.0) / Signal.Rate);
}
