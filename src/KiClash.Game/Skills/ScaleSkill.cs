/*
 * Enlarges an object frame by frame: OnEnable clears the built-up growth, and Update does nothing
 * while isGrowing is false or the x scale is above the limit.
 */
using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>Grows its object, ever faster, until its x scale passes <see cref="scaleTo"/>.</summary>
public class ScaleSkill : Behaviour
{
    public float timeDelay;
    public float scaleTo = 1f;
    public float growth;
    public bool isGrowing;

    protected override void OnEnable()
    {
        growth = 0f;
        isGrowing = true;
        Invoke(() => isGrowing = true, timeDelay);
    }

    protected override void Update()
    {
        var s = Object.LocalScale;
        if (!isGrowing || s.X > scaleTo)
        {
            return;
        }

        // The step itself accumulates: frames of 0.02 s add 0.004, then 0.008, then 0.012 to the
        // scale.
        growth += World.Clock.DeltaTime / 5f;
        Object.LocalScale = new Vector3(s.X + growth, s.Y + growth, s.Z);
    }

    public void stopITween() => isGrowing = false;
}
