using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>
/// The enemy's beam: a head that runs from the enemy's hand to the beam marker with a wide line
/// behind it. The hero's contact handling and the beam duel end it through <see cref="collision"/>.
/// </summary>
public partial class SkillKamejokoEnemy : Behaviour
{
    public const string NAME_HEAD = "circle_kamejoko_enemy";
    public const string NAME_TARGET = "_target_kamejoko_Enemy";
    public const float LINE_WIDTH = 2.5f;
    public const float FADE_PER_SECOND = 12f;
    public const float RESET_SPEED = 14f;

    /// <summary>The beam most recently created; the one the hero side reaches.</summary>
    public static SkillKamejokoEnemy? ins;

    public int damage;
    public float speed = RESET_SPEED;
    public float timeAlive = 3f;
    public SceneObject? _parent;
    public SceneObject? child;
    public SceneObject? effectEnd;
    public SceneObject? child2;
    public SceneObject? vongXoayHut;
    public bool isTrigger;
    public LineRenderer? _line;
    public bool endSkill;
    public List<ParticleScaler> listScaler = [];
    public MagicBeam? magicBeam;
    public float saveX;
    public float saveY;
    public int levelSkill = 2;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }
}
