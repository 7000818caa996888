using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Scene;
using KiClash.Engine.Tweening;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Dialogs;

/// <summary>
/// The look of a dialog's "open" and "close" states: the window pops in from a little smaller
/// while the whole dialog fades in, and shrinks and fades on the way out. It sits on the window
/// beside its <see cref="Animator"/>; <see cref="group"/> is on the dialog's root, above the dim.
/// </summary>
public sealed class DialogPop : Behaviour
{
    public const float OpenSeconds = 0.28f;
    public const float CloseSeconds = 0.18f;

    /// <summary>Fades the dialog, dim included, and keeps a closing dialog from taking a second press.</summary>
    public CanvasGroup? group;

    private Animator? _anim;
    private Tween? _scale;
    private Tween? _fade;

    protected override void Awake()
    {
        _anim = Object.GetComponent<Animator>();
        if (_anim is not null)
        {
            _anim.StateEntered += onState;
        }
    }

    protected override void OnEnable()
    {
        if (_anim is not null)
        {
            _anim.Play("open");
        }
        else
        {
            popIn();
        }
    }

    protected override void OnDestroy()
    {
        if (_anim is not null)
        {
            _anim.StateEntered -= onState;
        }
    }

    private void onState(string state)
    {
        if (state == "open")
        {
            popIn();
        }
        else if (state == "close")
        {
            popOut();
        }
    }

    private void popIn()
    {
        if (group is not null)
        {
            group.Interactable = true;
        }

        animate(0.72f, 1f, Ease.OutBack, 0.04f, 1f, OpenSeconds);
    }

    private void popOut()
    {
        // A dialog on its way out takes no more presses: a second tap on "buy" buys nothing.
        if (group is not null)
        {
            group.Interactable = false;
        }

        animate(Object.LocalScale.X, 0.86f, Ease.InQuad, group?.Alpha ?? 1f, 0f, CloseSeconds);
    }

    private void animate(float scaleFrom, float scaleTo, Ease ease, float alphaFrom, float alphaTo, float seconds)
    {
        _scale?.Cancel();
        _fade?.Cancel();
        var unscaled = DialogClock.IsStopped(World);
        var box = Object;
        box.LocalScale = new Vector3(scaleFrom, scaleFrom, 1);
        _scale = World.Tweens.Value(scaleFrom, scaleTo, seconds, v => box.LocalScale = new Vector3(v, v, 1), ease, unscaled: unscaled, owner: box);
        if (group is { } g)
        {
            g.Alpha = alphaFrom;
            _fade = World.Tweens.Value(alphaFrom, alphaTo, seconds * 0.7f, v => g.Alpha = v, Ease.OutQuad, unscaled: unscaled, owner: box);
        }
    }
}
