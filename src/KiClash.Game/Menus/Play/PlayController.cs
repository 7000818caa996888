using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Play;

/// <summary>
/// The level select: the chosen mode's ladder as a vertical strip. After a match it climbs one
/// level (a win) or drops one (a loss), then opens the ready panel for the level to play. Once
/// the normal ladder is finished ("MAX_LEVEL"), it stays still and the player picks a level.
/// </summary>
/// <remarks>
/// Strip positions are the content's vertical position in strip units: level L is centred at
/// L × 400 − 110, level 1 at 290. Larger positions show higher levels.
/// </remarks>
public sealed partial class PlayController : Behaviour
{
    public const float levelSpacing = 400f;
    public const float centreOffset = 110f;
    public const float lowestPosition = 290f;
    public const float upSpeed = 300f;
    public const float downSpeed = 200f;

    /// <summary>Seconds after the panel shows at which a level is confirmed if nothing else did.</summary>
    public const float autoConfirmDelay = 3f;

    /// <summary>Seconds between arriving (or a double tap) and the confirm; also the wait before the climb.</summary>
    public const float stepDelay = 1f;

    /// <summary>Strip units per second when the keyboard brings a picked level to the centre.</summary>
    public const float seekSpeed = 2400f;

    public static PlayController? ins;

    public ScrollView? scrollNormal;

    public ScrollView? scrollAdvance;

    public SceneObject? objNormal;

    public SceneObject? objAdvance;

    public List<SelectLevelUI> listSelectNormal = [];

    public List<SelectLevelUI> listSelectAdvance = [];

    public Image? imgHero;

    public Image? imgHeroReady;

    public Image? imgBackgroundMode;

    public Text? txtMode;

    /// <summary>The level shown beside the strip, and what the player can do now.</summary>
    public Text? txtLevel;

    public Text? txtHint;

    public Text? txtKeys;

    public SceneObject? objBack;

    public SceneObject? objReady;

    public int lv;

    public int lvSave;

    public float yStart;

    public float yEnd;

    public bool isMoveUp;

    public bool isMoveDown;

    public bool isLoading;

    public bool isPause;

    public bool isTouch;

    public double lastClickTime = double.NegativeInfinity;

    public float catchTime = 0.25f;

    /// <summary>A keyboard pick being brought to the centre of the strip.</summary>
    public bool isSeek;

    /// <summary>Level L's centred position on a strip.</summary>
    public static float positionOf(int level) => (level * levelSpacing) - centreOffset;

    /// <summary>The level nearest the centre for a strip position.</summary>
    public static int levelAt(float position) => (int)MathF.Round((position + centreOffset) / levelSpacing);

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    /// <summary>The strip of the current mode.</summary>
    public ScrollView? activeScroll => GameSave.gameMode ? scrollAdvance : scrollNormal;

    public List<SelectLevelUI> activeButtons => GameSave.gameMode ? listSelectAdvance : listSelectNormal;

    /// <summary>
    /// The player picks levels freely once the normal ladder is finished. The advance ladder
    /// always plays its stored level, so it keeps climbing by itself: a pick there would be
    /// shown and then ignored.
    /// </summary>
    public static bool isFreeChoice => GameSave.isMaxLevel() && !GameSave.gameMode;

    /// <summary>The last level of the current mode's ladder.</summary>
    public static int ladderTop => GameSave.gameMode ? DEFINE.LEVELMAX2 : DEFINE.LEVELMAX;

    /// <summary>The content's vertical position on the current strip.</summary>
    public float contentY
    {
        get => activeScroll?.Content?.LocalPosition.Y ?? 0f;
        set => setContent(activeScroll?.Content?.LocalPosition.X ?? 0f, value);
    }

    private void setContent(float x, float y)
    {
        if (activeScroll?.Content is { } content)
        {
            content.LocalPosition = new System.Numerics.Vector3(x, y, content.LocalPosition.Z);
        }
    }
}
