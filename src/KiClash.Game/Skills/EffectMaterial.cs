using KiClash.Engine.Rendering;

namespace KiClash.Game.Skills;

/// <summary>The look of a trail or a beam line in one colour family: its colours and, for beams, the stretched picture.</summary>
public sealed record EffectMaterial(int Family, Color Start, Color End, string? Texture = null)
{
    public void applyTo(TrailRenderer? trail)
    {
        if (trail is null)
        {
            return;
        }

        trail.Family = Family;
        trail.StartColor = Start;
        trail.EndColor = End;
    }

    public void applyTo(LineRenderer? line)
    {
        if (line is null)
        {
            return;
        }

        line.Family = Family;
        line.StartColor = Start;
        line.EndColor = End;
        line.Texture = Texture;
    }
}
