using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>Shields a fighter for <see cref="time"/> seconds while its object is on, then switches itself off.</summary>
public class ControlSkill : Behaviour
{
    public PlayerNPC? enemy;
    public float time = 1f;

    protected override void OnEnable()
    {
        if (enemy is not null)
        {
            enemy.isProtect = true;
        }

        Invoke(release, time);
    }

    private void release()
    {
        if (enemy is not null)
        {
            enemy.isProtect = false;
        }

        Object.SetActive(false);
    }
}
