using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

/// <summary>
/// Poses the hero's painted parts from its animation state and the state's normalised time, and
/// keeps the aura and the Kaioken glow in step with what the hero is doing.
/// </summary>
public partial class HeroPoser : Behaviour
{
    public Animator? animator;
    public Animator? animAura;
    public SceneObject? body;
    public PlayerNPC? hero;
    public List<SpriteRenderer> auraSprites = [];

    /// <summary>The body parts by their picture names, and where their joints rest in the body.</summary>
    public Dictionary<string, SceneObject> parts = [];
    public Dictionary<string, Vector3> rest = [];

    /// <summary>Effect pictures whose path ends in the colour family ("HeroFx/beamHead/0"); they follow the hero's level.</summary>
    public List<SpriteRenderer> familyPictures = [];

    /// <summary>How strong the aura layer in front of the body is, against the one behind it.</summary>
    public const float FRONT_AURA_SHARE = 0.3f;

    private float _clock;
    private int _auraStage = -1;
    private int _family;

    protected override void Awake()
    {
        if (animator is not null)
        {
            animator.StateEntered += onState;
        }
    }

    protected override void OnDestroy()
    {
        if (animator is not null)
        {
            animator.StateEntered -= onState;
        }
    }

    // The aura flares up with the transformation; the hero's own code closes it.
    private void onState(string state)
    {
        if (state == "ssj")
        {
            animAura?.Play("open");
        }
    }

    protected override void LateUpdate()
    {
        _clock += World.Clock.DeltaTime;
        var state = animator?.CurrentName ?? "idle";
        var t = Math.Clamp(animator?.NormalizedTime ?? 0f, 0f, 1f);
        apply(poseFor(state, t, _clock));
        tintForState(state);
        updateAura();
        updateFamily();
    }

    private void updateFamily()
    {
        var family = GameSave.returnChildEnd();
        if (family == _family)
        {
            return;
        }

        _family = family;
        foreach (var picture in familyPictures)
        {
            var path = picture.Sprite;
            var slash = path?.LastIndexOf('/') ?? -1;
            if (slash > 0)
            {
                picture.Sprite = path![..(slash + 1)] + family;
            }
        }
    }

    private void apply(HeroPose pose)
    {
        if (body is not null)
        {
            body.LocalPosition = new Vector3(pose.Offset, body.LocalPosition.Z);
            body.LocalRotation = -pose.Lean;
        }

        turn("hair", pose.Hair);
        turn("head", pose.Head);
        turn("torso", pose.Torso);
        turn("armFront", pose.ArmFront);
        turn("armBack", pose.ArmBack);
        turn("legFront", pose.LegFront);
        turn("legBack", pose.LegBack);
    }

    private void turn(string name, float degrees)
    {
        if (parts.TryGetValue(name, out var part))
        {
            part.LocalRotation = degrees;
            if (rest.TryGetValue(name, out var joint))
            {
                part.LocalPosition = joint;
            }
        }
    }

    // Kaioken burns red for as long as the dash lasts.
    private void tintForState(string state)
    {
        var tint = state == "kaioken" ? new Color(1f, 0.55f, 0.5f) : Color.White;
        foreach (var part in parts.Values)
        {
            var ren = part.GetComponent<SpriteRenderer>();
            if (ren is not null)
            {
                ren.Color = tint;
            }
        }
    }

    private void updateAura()
    {
        var level = hero?.numSSJ ?? 0;
        var stage = level <= 5 ? 0 : level <= 10 ? 1 : level <= 15 ? 2 : 3;
        if (stage != _auraStage)
        {
            _auraStage = stage;
            foreach (var sprite in auraSprites)
            {
                sprite.Sprite = "HeroFx/aura/" + stage;
            }
        }

        var state = animAura?.CurrentName ?? string.Empty;
        var t = Math.Clamp(animAura?.NormalizedTime ?? 1f, 0f, 1f);
        var alpha = state switch
        {
            "open" => t,
            "loop" => 0.85f + (0.15f * MathF.Sin(_clock * 9f)),
            "close" => 1f - t,
            _ => 0f,
        };
        for (var i = 0; i < auraSprites.Count; i++)
        {
            var sprite = auraSprites[i];
            // The back layer carries the flame; layers drawn over the body stay faint so the hero's
            // outline and colours still read through the added light.
            sprite.Color = sprite.Color with { A = i == 0 ? alpha : alpha * FRONT_AURA_SHARE };
            sprite.Object.LocalScale = new Vector3(1f + (0.04f * MathF.Sin(_clock * 7f)), 1f + (0.06f * MathF.Sin(_clock * 5f)), 1f);
        }
    }
}
