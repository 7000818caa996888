namespace KiClash.Assets.Sound.Synth;

/// <summary>
/// Attack, decay, sustain, release: the loudness shape of a note held for <see cref="Hold"/>
/// seconds (attack and decay included), then released.
/// </summary>
public sealed record Envelope(double Attack, double Decay, double Sustain, double Release, double Hold)
{
    /// <summary>A hit that rises in <paramref name="attack"/> and dies away in <paramref name="decay"/>.</summary>
    public static Envelope Percussive(double attack, double decay) => new(attack, decay, 0, 0, attack + decay);

    public double Length => Math.Max(Hold, Attack + Decay) + Release;

    public double LevelAt(double t)
    {
        if (t < 0)
        {
            return 0;
        }

        var held = Math.Max(Hold, Attack + Decay);
        if (t < held)
        {
            return Holding(t);
        }

        var releaseFrom = Holding(held);
        return Release <= 0 ? 0 : Math.Max(0, releaseFrom * (1 - ((t - held) / Release)));
    }

    /// <summary>Multiplies <paramref name="buffer"/> in place by the envelope and returns it.</summary>
    public float[] Apply(float[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= (float)LevelAt(Signal.TimeOf(i));
        }

        return buffer;
    }

    private double Holding(double t)
    {
        if (t < Attack)
        {
            return Attack <= 0 ? 1 : t / Attack;
        }

        var d = t - Attack;
        if (d < Decay)
        {
            // Exponential-looking decay (squared), which sounds more natural than a straight line.
            var k = 1 - (d / Decay);
            return Sustain + ((1 - Sustain) * k * k);
        }

        return Sustain;
    }
}
