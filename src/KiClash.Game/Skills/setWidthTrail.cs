using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>A trail that grows from nothing to its full width each time its object is switched on.</summary>
public class setWidthTrail : Behaviour
{
    public const float FULL = 6f;
    public const float GROWTH_PER_SECOND = 10f;

    public TrailRenderer? trail;
    public float width;

    protected override void OnEnable()
    {
        width = 0f;
        if (trail is not null)
        {
            trail.WidthMultiplier = 0f;
        }
    }

    protected override void Update()
    {
        if (trail is null || trail.WidthMultiplier >= FULL)
        {
            return;
        }

        width += World.Clock.DeltaTime * GROWTH_PER_SECOND;
        trail.WidthMultiplier = width;
    }
}
