using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>
/// The hero's beam. The hero switches it on with its damage; its head runs to the beam marker
/// (<see cref="MagicBeam"/>), and the enemy, the duel or the lifetime ends it.
/// </summary>
public partial class SkillKamejoko : Behaviour
{
    public const string NAME_HEAD = "circle_kamejoko";
    public const string NAME_TARGET = "_target_kamejoko";
    public const float LINE_WIDTH = 6f;
    public const float FADE_PER_SECOND = 30f;

    public static SkillKamejoko? ins;

    public int damage;
    public float timeAlive = 2f;
    public SceneObject? _parent;
    public SceneObject? child;
    public SceneObject? effectEnd;
    public List<SceneObject> listChild2 = [];
    public List<SceneObject> vongXoayHut = [];
    public LineRenderer? _line;
    public bool endSkill;
    public List<ParticleScaler> listScaler = [];
    public MagicBeam? magicBeam;
    public bool isTrigger;
    public float speed = 14f;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }
}
