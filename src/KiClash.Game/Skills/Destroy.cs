using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>Switches its own object off <see cref="time"/> seconds after it was switched on (flashes, one-shot sounds).</summary>
public class Destroy : Behaviour
{
    public float time = 1f;

    protected override void OnEnable() => Invoke(() => Object.SetActive(false), time);
}
