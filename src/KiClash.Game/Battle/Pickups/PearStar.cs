using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Pickups;

/// <summary>
/// A pearl drifting across the arena. Touched by the hero it pops, flies to its collection point
/// and counts toward the pearls of the run.
/// </summary>
public sealed class PearStar : Behaviour
{
    /// <summary>Seconds a pearl drifts before it vanishes uncollected.</summary>
    public const float lifeSeconds = 6f;

    /// <summary>Distance covered per frame on the way to the collection point.</summary>
    public const float flightStep = 1.75f;

    /// <summary>Sorting layers: behind the HUD parts of the arena while it pops, over them while it flies.</summary>
    public const int layerDefault = 10;
    public const int layerFirst = 30;

    /// <summary>Pearl number; 1 for the first pearl of the run.</summary>
    public int id;

    /// <summary>Picture per pearl number (index number - 1).</summary>
    public List<string> listSpites = [];

    /// <summary>Where a touched pearl flies to.</summary>
    public SceneObject? target;

    public bool isMove;

    /// <summary>Leftward speed while drifting, units per second.</summary>
    public float speed = 3.5f;

    public SpriteRenderer? _ren;
    public Animator? _anim;
    public Collider2D? _collider;
    public Rigidbody2D? _body;

    protected override void OnEnable()
    {
        isMove = false;
        id = GameSave.numPearlStar + 1;
        if (_ren is not null && listSpites.Count > 0)
        {
            // The counter has no top; past the last picture the last one stands for them all.
            _ren.Sprite = listSpites[Math.Clamp(id - 1, 0, listSpites.Count - 1)];
            _ren.SortingLayer = layerFirst;
        }

        Invoke(expire, lifeSeconds);
    }

    protected override void FixedUpdate()
    {
        if (_body is not null)
        {
            _body.Velocity = isMove || !(_collider?.Enabled ?? true) ? Vector2.Zero : new Vector2(-speed, 0);
        }
    }

    protected override void Update()
    {
        if (_anim is not null && _anim.IsInState("scale0"))
        {
            // The pop: a quick swell as it is caught, settling smaller for the flight.
            var t = Math.Min(_anim.NormalizedTime, 1f);
            Object.LocalScale = Vector3.One * (1f + (0.5f * MathF.Sin(MathF.PI * t)) - (0.3f * t));
        }

        if (!isMove || target is null)
        {
            return;
        }

        var to = target.Position;
        var from = Object.Position;
        var d = new Vector2(to.X - from.X, to.Y - from.Y);
        var length = d.Length();
        Object.Position = length <= flightStep ? new Vector3(to.X, to.Y, from.Z) : from + new Vector3(d / length * flightStep, 0);
        if (length <= flightStep)
        {
            arrived();
        }
    }

    /// <summary>Called by the hero's contact: the pearl pops, then flies.</summary>
    public void touched()
    {
        if (_ren is not null)
        {
            _ren.SortingLayer = layerDefault;
        }

        _anim?.Play("scale0");
        if (_collider is not null)
        {
            _collider.Enabled = false;
        }

        StartSequence(takeOff());
    }

    /// <summary>Back to its place, hidden.</summary>
    public void reset()
    {
        Object.LocalPosition = Vector3.Zero;
        Object.LocalScale = Vector3.One;
        isMove = false;
        if (_collider is not null)
        {
            _collider.Enabled = true;
        }

        Object.SetActive(false);
    }

    private System.Collections.IEnumerator takeOff()
    {
        yield return Engine.Timing.Wait.Seconds(0.25f);
        isMove = true;
        yield return Engine.Timing.Wait.Seconds(0.15f);
        if (_ren is not null)
        {
            _ren.SortingLayer = layerFirst;
        }
    }

    private void arrived()
    {
        isMove = false;
        GUIINGAME.ins?.update_mask_dragon(GameSave.getPercentBall());
        reset();
    }

    private void expire()
    {
        // A pearl on its way to the collection point finishes the trip.
        if (Object.ActiveSelf && !isMove && (_collider?.Enabled ?? true))
        {
            reset();
        }
    }
}
