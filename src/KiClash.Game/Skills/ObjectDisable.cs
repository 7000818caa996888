using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>Hides (or shrinks away) other objects each time its own object is switched on.</summary>
public class ObjectDisable : Behaviour
{
    public SceneObject? obj;
    public SceneObject? objDisable;
    public SceneObject? objDisable2;
    public bool isScale;

    protected override void OnEnable()
    {
        if (isScale)
        {
            if (obj is not null)
            {
                obj.LocalScale = Vector3.Zero;
            }

            objDisable?.SetActive(false);
        }
        else
        {
            obj?.SetActive(false);
        }

        objDisable2?.SetActive(false);
    }
}
