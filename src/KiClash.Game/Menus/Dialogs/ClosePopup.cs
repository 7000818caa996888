using System.Collections;
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Scene;

namespace KiClash.Game.Menus.Dialogs;

/// <summary>The close buttons of the prepared dialogs.</summary>
public sealed class ClosePopup : Behaviour
{
    public const float HideAfter = 0.2f;

    /// <summary>An object the second close operation shrinks to nothing.</summary>
    public SceneObject? objScale0;

    /// <summary>Plays "close" on <paramref name="obj"/>'s animation and hides its parent 0.2 s later.</summary>
    public void closePopUp(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var anim = obj.GetComponent<Animator>();
        anim?.Play("close");
        var root = obj.Parent ?? obj;
        var hiding = StartSequence(hideLater(root, anim));
        if (!hiding.IsRunning)
        {
            // This button is not live (its panel was switched off under it): hide at once.
            root.SetActive(false);
        }
    }

    public void scaleZero()
    {
        if (objScale0 is not null)
        {
            objScale0.LocalScale = Vector3.Zero;
        }
    }

    private IEnumerator hideLater(SceneObject root, Animator? anim)
    {
        yield return DialogClock.Seconds(World, HideAfter);

        // Shown again while it was closing: it stays.
        if (anim is null || anim.IsInState("close"))
        {
            root.SetActive(false);
        }
    }
}
