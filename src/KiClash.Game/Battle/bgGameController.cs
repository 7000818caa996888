using KiClash.Engine.Animation;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

/// <summary>The arena behind the fighters: four picture sets taken in turn, one per match.</summary>
public sealed partial class bgGameController : Behaviour
{
    public static bgGameController? ins;

    public List<string> listBg1 = [];

    public List<string> listBg2 = [];

    public List<string> listBg3 = [];

    public List<string> listBg4 = [];

    public List<Background> listBg = [];

    /// <summary>The zoom a transformation plays on the arena; switched off again by <see cref="returnScale"/>.</summary>
    public Animator? animZoom;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    /// <summary>Ends the transformation zoom and puts the arena back where it rests.</summary>
    public void returnScale()
    {
        if (animZoom is not null)
        {
            animZoom.Enabled = false;
        }

        Object.LocalScale = new System.Numerics.Vector3(1.75f, 1.75f, 1);
        Object.LocalPosition = new System.Numerics.Vector3(-3, 0, Object.LocalPosition.Z);
    }
}
