using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>Switches a set of objects on 0.15 s after its own object is switched on.</summary>
public class ControlObject : Behaviour
{
    public const float DELAY = 0.15f;

    public List<SceneObject> listEnable = [];

    protected override void OnEnable() => Invoke(enableAll, DELAY);

    private void enableAll()
    {
        foreach (var o in listEnable)
        {
            o.SetActive(true);
        }
    }
}
