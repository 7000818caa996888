using System.Collections;
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

public partial class Enemy
{
    public const int DEV_KILL_DAMAGE = 20000000;

    /// <summary>The round's count-in has ended: start wandering and the attack schedule.</summary>
    public void attackFirstGame()
    {
        var t = GameRandom.range(0.5f, 2f);
        StartSequence(randomPosition(t));
        Invoke(controlAction, t);
    }

    private IEnumerator randomPosition(float times)
    {
        var wait = times;
        while (true)
        {
            yield return Wait.Seconds(wait);
            // The wait comes before this test, so a pause or attack that began meanwhile is
            // noticed before a new target is set.
            if (GameSave.pauseGame || isAttack || listPoint.Count == 0)
            {
                yield break;
            }

            isMove = true;
            targettt = listPoint[GameRandom.range(0, listPoint.Count)];
            wait = timeMove;
        }
    }

    protected override void Update()
    {
        if (DevKeys.enabled)
        {
            devKeys();
        }

        if (isMove && hp > 0 && targettt is not null && !targettt.IsDestroyed)
        {
            var here = Object.Position;
            var there = targettt.Position;
            var delta = new Vector2(there.X - here.X, there.Y - here.Y);
            var step = speedMove * World.Clock.DeltaTime;
            var length = delta.Length();
            // Lands on the target when it is within one step, which prevents overshooting and a
            // division by zero. With delta (3, 4) and step 0.5, the move is (0.3, 0.4).
            var move = length <= step || length <= 0f ? delta : delta / length * step;
            Object.Position = new Vector3(here.X + move.X, here.Y + move.Y, here.Z);
        }
    }

    // After the frame's sequences too: a vanish-and-reappear lands on a move point in one of them.
    protected override void LateUpdate() => keepBelowHud();

    /// <summary>Height of the highest thing drawn for this enemy above its feet: the body picture, or its hit-point bar when that shows.</summary>
    public float drawnTop()
    {
        var top = objChild?.GetComponent<SpriteRenderer>() is { } body ? body.WorldSize.Y : 0f;
        if (bg_HP is { ActiveInHierarchy: true } bar)
        {
            var barTop = bar.Position.Y - Object.Position.Y + (bar.GetComponent<SpriteRenderer>()?.WorldSize.Y ?? 0f);
            top = MathF.Max(top, barTop);
        }

        return top;
    }

    // A tall enemy on a high move point (or stepping in at the upper start of a pair) would put
    // its head behind the plates or out of the picture; it walks as high as it fits instead.
    private void keepBelowHud()
    {
        var limit = BattlePanelBuilder.playfieldTop(World) - drawnTop();
        var p = Object.Position;
        if (p.Y > limit)
        {
            Object.Position = new Vector3(p.X, limit, p.Z);
        }
    }

    private void devKeys()
    {
        var input = World.Input;
        if (input.GetKeyDown(Key.H))
        {
            // Goes straight to hit, so a raised shield does not stop it.
            hit(DEV_KILL_DAMAGE);
        }

        if (input.GetKeyDown(Key.Digit7))
        {
            attack1();
        }

        if (input.GetKeyDown(Key.Digit8))
        {
            attack2();
        }

        if (input.GetKeyDown(Key.Digit9))
        {
            attack3();
        }
    }

    /// <summary>The hero's object, for aiming.</summary>
    private SceneObject? heroObject()
    {
        var hero = GameController.instance?.hero;
        return hero is { IsDestroyed: false } ? hero : World.FindWithTag(TAG_HERO);
    }
}
