using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.Tweening;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Home;

/// <summary>A panel that comes in with a short fade and a small rise each time it is shown.</summary>
public sealed class PanelFade : Behaviour
{
    public const float Duration = 0.18f;

    /// <summary>Where the panel starts its rise from, below its resting place.</summary>
    public float rise = 18f;

    private CanvasGroup? _group;
    private Vector3 _rest;

    protected override void Awake()
    {
        _group = Object.GetComponent<CanvasGroup>() ?? Object.AddComponent<CanvasGroup>();
        _rest = Object.LocalPosition;
    }

    protected override void OnEnable()
    {
        var group = _group;
        if (group is null)
        {
            return;
        }

        // Starts faint rather than invisible, so the panel's buttons answer from its first frame.
        World.Tweens.CancelFor(Object);
        group.Alpha = 0.3f;
        Object.LocalPosition = _rest + new Vector3(0, rise, 0);
        World.Tweens.Value(0, 1, Duration, v =>
        {
            group.Alpha = 0.3f + (0.7f * v);
            Object.LocalPosition = _rest + new Vector3(0, rise * (1 - v), 0);
        }, Ease.OutQuad, unscaled: true, owner: Object);
    }

    protected override void OnDisable()
    {
        World.Tweens.CancelFor(Object);
        if (_group is not null)
        {
            _group.Alpha = 1f;
        }

        Object.LocalPosition = _rest;
    }
}
