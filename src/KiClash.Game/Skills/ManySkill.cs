using System.Collections;
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Skills;

/// <summary>
/// One palm of a volley. It carries the volley damage and flies along its own line of the fan
/// while its animation runs; an enemy stops it where it is and it bursts a frame later.
/// </summary>
public class ManySkill : Behaviour
{
    public const string TAG = "skill_many";
    public const float BURST_FOR = 0.75f;

    public int damage;
    public SceneObject? child;
    public SceneObject? effectEnd;
    public Animator? animator;
    public TrailRenderer? _ren;
    public bool isTrigger;

    /// <summary>Where the palm's flight ends, relative to its volley.</summary>
    public Vector2 flyTo = new(12f, 0f);

    private many_skill_parent? _group;

    protected override void OnEnable()
    {
        damage = GameSave.dameManySkill;
        isTrigger = false;
        _group = Object.Parent?.GetComponent<many_skill_parent>();
        _group?.Object.SetParent(null, true);
        Object.LocalPosition = new Vector3(0f, 0f, Object.LocalPosition.Z);
        if (animator is not null)
        {
            animator.Enabled = true;
            animator.Play("fly");
        }
    }

    protected override void Update()
    {
        if (animator is null || !animator.Enabled || _group is null)
        {
            return;
        }

        var t = _group.progress;
        var eased = 1f - ((1f - t) * (1f - t));
        Object.LocalPosition = new Vector3(flyTo * eased, Object.LocalPosition.Z);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag == "Enemy")
        {
            if (animator is not null)
            {
                animator.Enabled = false;
            }

            isTrigger = true;
            StartSequence(burstNextFrame());
        }
        else if (other.Tag == "skillHero")
        {
            isTrigger = true;
        }
    }

    private IEnumerator burstNextFrame()
    {
        yield return null;
        yield return Wait.Seconds(0f);
        child?.SetActive(false);
        effectEnd?.SetActive(true);
        yield return Wait.Seconds(BURST_FOR);
        child?.SetActive(true);
        effectEnd?.SetActive(false);
        Object.LocalPosition = new Vector3(0f, 0f, Object.LocalPosition.Z);
        if (_ren is not null)
        {
            _ren.WidthMultiplier = 0f;
        }

        Object.SetActive(false);
    }
}
