/*
 * Carries one shot of the enemy beam from switch-on to its return under _parent. OnEnable detaches
 * the object and schedules destroy; a hit comes in through collision, which sets isTrigger so that
 * destroy then leaves the beam to the ending sequence. Both ways finish in resetBeam, which
 * restores position, line, scalers and marker for the next switch-on. Update works only while
 * endSkill is set, to fade the line.
 */
using System.Collections;
using System.Numerics;
using KiClash.Engine.Audio;
using KiClash.Engine.Timing;

namespace KiClash.Game.Skills;

public partial class SkillKamejokoEnemy
{
    protected override void OnEnable()
    {
        // With two enemies firing beams, the hero must reach the one now on its way.
        ins = this;
        isTrigger = false;
        Object.SetParent(null, true);
        child2?.SetActive(true);
        Invoke(destroy, timeAlive);
        // Levels 2 and 3 read their damage from GameSave at each switch-on; any other level keeps
        // the value already in damage.
        damage = levelSkill switch
        {
            2 => GameSave.dame2Enemy,
            3 => GameSave.damae3Enemy,
            _ => damage,
        };
        GetComponent<AudioSource>()?.Play();
    }

    protected override void Update()
    {
        if (!endSkill || _line is null)
        {
            return;
        }

        // From LINE_WIDTH 2.5 at 12 per second the line is gone after about 0.21 s, before ending
        // switches child2 off at 0.25 s.
        _line.WidthMultiplier -= FADE_PER_SECOND * World.Clock.DeltaTime;
        if (_line.WidthMultiplier <= 0f)
        {
            _line.Object.SetActive(false);
            endSkill = false;
        }
    }

    /// <summary>Ends the beam: flash, line fade, home after 1 s.</summary>
    public void collision()
    {
        isTrigger = true;
        if (!Object.ActiveInHierarchy)
        {
            return;
        }

        effectEnd?.SetActive(true);
        endSkill = true;
        foreach (var scaler in listScaler)
        {
            scaler.isScale0 = true;
            scaler.startScale = true;
        }

        StartSequence(ending());
    }

    /// <summary>The life-time end: a beam that hit nothing goes home at once.</summary>
    public void destroy()
    {
        if (!isTrigger && Object.ActiveInHierarchy)
        {
            resetBeam();
        }
    }

    private IEnumerator ending()
    {
        yield return Wait.Seconds(0.25f);
        child2?.SetActive(false);
        yield return Wait.Seconds(0.75f);
        resetBeam();
    }

    private void resetBeam()
    {
        child?.SetActive(true);
        child2?.SetActive(false);
        effectEnd?.SetActive(false);
        speed = RESET_SPEED;
        if (child is not null)
        {
            child.LocalPosition = new Vector3(0f, 0f, child.LocalPosition.Z);
            child.LocalRotation = 0f;
        }

        if (_parent is not null)
        {
            Object.SetParent(_parent, false);
        }

        // saveX and saveY are local coordinates, so they are applied only after the object is back
        // under _parent.
        Object.LocalPosition = new Vector3(saveX, saveY, Object.LocalPosition.Z);
        endSkill = false;
        Object.SetActive(false);
        if (_line is not null)
        {
            _line.WidthMultiplier = LINE_WIDTH;
            _line.SetPosition(0, Vector2.Zero);
            _line.SetPosition(1, Vector2.Zero);
        }

        foreach (var scaler in listScaler)
        {
            scaler.reset();
        }

        vongXoayHut?.SetActive(true);
        magicBeam?.reset();
    }
}
