using System.Numerics;

namespace KiClash.Game.Skills;

public partial class Skill
{
    public const float RESET_AFTER_IMPACT = 1f;

    /// <summary>Impact: the shot stops, bursts on the next frame and goes home a second later.</summary>
    public void controlEffect()
    {
        if (roThis is not null)
        {
            roThis.Enabled = false;
        }

        speed = 0f;
        Invoke(showImpact, 0f);
        Invoke(resetEffect, RESET_AFTER_IMPACT);
    }

    private void showImpact()
    {
        effectEnd?.SetActive(true);
        child?.SetActive(false);
    }

    /// <summary>The lifetime end, whether or not the shot has hit anything.</summary>
    public void destroy()
    {
        if (Object.ActiveInHierarchy)
        {
            Invoke(resetEffect, 0f);
        }
    }

    /// <summary>Back into the pool under its home parent, ready for the next firing.</summary>
    public void resetEffect()
    {
        child?.SetActive(true);
        if (child is not null)
        {
            child.LocalRotation = 0f;
        }

        if (effectEnd is not null)
        {
            foreach (var fx in listChild)
            {
                fx.SetActive(false);
            }
        }

        if (_parent is not null)
        {
            Object.SetParent(_parent, false);
        }

        Object.LocalPosition = new Vector3(0f, yReset, zReset);
        if (rigid2D is not null)
        {
            rigid2D.Velocity = Vector2.Zero;
        }

        setCollider(true);
        speed = speedSave;
        isActive = false;
        isMoveWithTarget = false;
        if (timeDelay > 0f)
        {
            objDisable?.SetActive(true);
            isDelay = true;
        }

        if (isReturn)
        {
            Object.Tag = TAG;
            Object.Layer = LAYER_HERO_SKILL;
            target = 1;
            isReturn = false;
            if (_sp is not null)
            {
                _sp.Color = oldColor;
            }
        }

        Object.SetActive(false);
    }

    /// <summary>Takes the level's shot picture, and the impact and trail of its colour family.</summary>
    public void getSprites(string? sprite)
    {
        if (_sp is not null)
        {
            _sp.Sprite = sprite;
        }

        if (roThis is not null)
        {
            roThis.Enabled = isRotate();
        }

        var family = GameSave.returnChildEnd();
        if (family < listChild.Count)
        {
            effectEnd = listChild[family];
        }

        var colors = ColorController.ins;
        if (colors is not null && family < colors.listMaterial.Count)
        {
            colors.listMaterial[family].applyTo(mateTrail);
        }
    }
}
