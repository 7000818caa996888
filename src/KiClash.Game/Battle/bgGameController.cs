using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

/// <summary>
/// The arena behind the fighters: four picture sets taken in turn, one per match, a static sky
/// and far layer, and a row of ground panels that scroll and loop.
/// </summary>
public sealed class bgGameController : Behaviour
{
    public static readonly Vector3 restScale = new(1.75f, 1.75f, 1);
    public static readonly Vector3 restPosition = new(-3, 0, 0);

    /// <summary>How much larger the arena grows at the height of a transformation zoom.</summary>
    public const float zoomGrowth = 0.18f;

    /// <summary>Seconds the zoom takes to reach its height.</summary>
    public const float zoomRise = 0.3f;

    public static bgGameController? ins;

    public List<string> listBg1 = [];

    public List<string> listBg2 = [];

    public List<string> listBg3 = [];

    public List<string> listBg4 = [];

    public List<Background> listBg = [];

    /// <summary>The sky and far pictures of each set, in the order of the four sets.</summary>
    public List<string> listSky = [];

    public List<string> listFar = [];

    public SpriteRenderer? skyRenderer;

    public SpriteRenderer? farRenderer;

    /// <summary>The zoom a transformation plays on the arena; switched off again by <see cref="returnScale"/>.</summary>
    public Animator? animZoom;

    /// <summary>The set shown in this match, 0 to 3.</summary>
    public int currentSet;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    protected override void OnEnable()
    {
        GameSave.addNumMap(1);
        currentSet = ((GameSave.returnNumMap() % 4) + 4) % 4;
        var set = currentSet switch
        {
            0 => listBg1,
            1 => listBg2,
            2 => listBg3,
            _ => listBg4,
        };
        foreach (var panel in listBg)
        {
            if (panel._ren is not null && panel.id >= 0 && panel.id < set.Count)
            {
                panel._ren.Sprite = set[panel.id];
            }
        }

        if (skyRenderer is not null && currentSet < listSky.Count)
        {
            skyRenderer.Sprite = listSky[currentSet];
        }

        if (farRenderer is not null && currentSet < listFar.Count)
        {
            farRenderer.Sprite = listFar[currentSet];
        }
    }

    protected override void LateUpdate()
    {
        if (animZoom is not { Enabled: true } || animZoom.CurrentName != "run")
        {
            return;
        }

        // The zoom leans toward the hero's side of the arena, where the transformation happens.
        var length = Math.Max(0.01f, animZoom.LengthOf("run"));
        var rise = Math.Clamp(animZoom.NormalizedTime * length / zoomRise, 0, 1);
        var k = rise * rise * (3 - (2 * rise));
        Object.LocalScale = (restScale * (1 + (zoomGrowth * k))) with { Z = 1 };
        Object.LocalPosition = restPosition + new Vector3(-0.9f * k, -0.2f * k, 0);
    }

    /// <summary>Ends the transformation zoom and puts the arena back where it rests.</summary>
    public void returnScale()
    {
        if (animZoom is not null)
        {
            animZoom.Enabled = false;
        }

        Object.LocalScale = restScale;
        Object.LocalPosition = restPosition;
    }
}
