using System.Collections;
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Skills;

/// <summary>
/// One volley of SONGOKU's palms: it leaves the hero at the muzzle, its animation fans the palms
/// out for 0.75 s, and 2 s after the press it goes home for the next press.
/// </summary>
public class many_skill_parent : Behaviour
{
    public const float STOP_ANIMATION_AFTER = 0.75f;
    public const float RETURN_AFTER = 2f;

    public SceneObject? _pointSkill;
    public SceneObject? _parent;
    public Animator? animator;
    public List<TrailRenderer> lstTrail = [];
    public List<ManySkill> listPalm = [];

    protected override void OnEnable()
    {
        Object.SetParent(null, true);
        if (_pointSkill is not null)
        {
            var muzzle = _pointSkill.Position;
            Object.Position = new Vector3(muzzle.X - 0.5f, muzzle.Y, Object.Position.Z);
        }

        // The palms that burst last time switched themselves off; every volley flies them all.
        foreach (var palm in listPalm)
        {
            palm.Object.SetActive(true);
        }

        if (animator is not null)
        {
            animator.Enabled = true;
            animator.Play("volley");
        }

        StartSequence(flight());
    }

    private IEnumerator flight()
    {
        yield return Wait.Seconds(STOP_ANIMATION_AFTER);
        if (animator is not null)
        {
            animator.Enabled = false;
        }

        yield return Wait.Seconds(RETURN_AFTER - STOP_ANIMATION_AFTER);
        if (_parent is not null)
        {
            Object.SetParent(_parent, false);
        }

        Object.LocalPosition = new Vector3(0f, 0f, Object.LocalPosition.Z);
        Object.SetActive(false);
        if (animator is not null)
        {
            animator.Enabled = true;
        }
    }

    /// <summary>Fraction of the fan-out reached: the palms stay where it stopped.</summary>
    public float progress => animator is null ? 1f : Math.Clamp(animator.NormalizedTime, 0f, 1f);

    public void changMaterial(EffectMaterial material)
    {
        foreach (var trail in lstTrail)
        {
            material.applyTo(trail);
        }
    }
}
