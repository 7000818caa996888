using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Battle.Arena.BattlePanelBuilder;

namespace KiClash.Game.Tutorial;

/// <summary>
/// The practice: the battle's arena with the practice fighter and a practice enemy, the battle's
/// buttons where a match has them, and the guide that walks through them one step at a time.
/// Built switched off; <see cref="PracticeGuide.open"/> shows it.
/// </summary>
public static class PracticePanelBuilder
{
    public const string NAME = "PanelPractice";
    public const int SortOrder = 30;

    /// <summary>The practice starts from the first transformation level's record.</summary>
    public const int START_SSJ = 1;

    /// <summary>Where the practice enemy stands, and where its body's middle is for the beam.</summary>
    public static readonly Vector3 enemyAt = new(4.5f, -1.6f, 0);
    public static readonly Vector3 enemyBodyAt = enemyAt + new Vector3(0, 1.3f, 0);

    public const string PRACTICE_ENEMY = "GILDO";

    public static SceneObject Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var panel = world.CreateInactive(NAME);
        var guide = panel.AddComponent<PracticeGuide>();

        var arena = world.CreateObject("Arena", panel);
        buildBackground(world, arena);
        aimMarker(world, arena, SkillKamejoko.NAME_TARGET, enemyBodyAt);
        aimMarker(world, arena, Skill.NAME_TARGET_KAIOKEN, enemyAt + new Vector3(0, 0.8f, 0));
        marker(world, arena, "_target_manySkill", enemyBodyAt);
        var fighters = world.CreateObject("Fighters", arena);
        guide.fighters = fighters;

        var canvasObject = world.CreateObject("CanvasPractice", panel);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortOrder = SortOrder;

        // The battle's own keys move the hero and press the buttons: the arrows must not wander them.
        canvas.Navigable = false;
        plate(world, canvasObject, guide);

        // The pointer is drawn under the buttons: its ring shows round the button's rim, and the
        // button's icon and key stay readable inside it.
        pointer(world, canvasObject, guide);
        buttons(world, canvasObject, guide);

        // The arrow, though, goes over everything: on the lower row it points down past the button above.
        guide.arrow = image(world, canvasObject, "Arrow", "Tutorial/Arrow", Vector2.Zero, new Vector2(52, 66));
        note(world, canvasObject, guide);
        skip(world, canvasObject, guide);
        done(world, canvasObject, guide);
        return panel;
    }

    private static void plate(World world, SceneObject canvas, PracticeGuide guide)
    {
        var hero = heroPlate(world, canvas, "Lv 1");
        guide.avatar = hero.Avatar;
        guide.txtName = hero.Name;
        guide.imgHp = hero.Hp;
        guide.imgMana = hero.Mana;
        guide.txtSsj = hero.Ssj;

        var title = image(world, canvas, "Title", "UI/Pill", new Vector2(640, 40), new Vector2(330, 52));
        title.Color = new Color(0.08f, 0.06f, 0.16f, 0.85f);
        guide.txtStep = text(world, title.Object, "txtStep", "PRACTICE", Vector2.Zero, new Vector2(320, 44), 28, TextAlign.Center, Color.FromHex("#FFE08A"));
    }

    private static void buttons(World world, SceneObject canvas, PracticeGuide guide)
    {
        var s = skillButtonSize;
        guide.btnShot = roundButton(world, canvas, "btnShot", "HUD/iconShot", shotAt, s, Key.J, "J", () => guide.hero?.attack_SkillDefault(1), out _);
        guide.btnPalms = roundButton(world, canvas, "btnPalms", "HUD/iconPalms", palmsAt, s, Key.K, "K", () => guide.hero?.attack_skill_nhieu_chuong(), out _);
        guide.btnSsj = roundButton(world, canvas, "btnSSJ", "HUD/iconSsj", ssjAt, s, Key.L, "L", () => guide.hero?.attack_ssj(), out _);
        guide.btnKaioken = roundButton(world, canvas, "btnKaioken", "HUD/iconKaioken", kaiokenAt, s, Key.U, "U", () => guide.hero?.attack_kaioken(), out _);
        guide.btnBeam = roundButton(world, canvas, "btnBeam", "HUD/iconBeam", beamAt, s, Key.I, "I", () => guide.hero?.attack_kamejoko(), out _);
        guide.btnDragon = roundButton(world, canvas, "btnDragon", "HUD/iconDragon", dragonAt, s, Key.O, "O", () => guide.hero?.attack_dragon(), out _);
        guide.btnBean = roundButton(world, canvas, "btnBean", "HUD/iconBean", beanAt, s, Key.N, "N", () => guide.hero?.use_peace_green(), out _);
    }

    // The step's line sits high in the arena, right of the hero's plate and under SKIP, clear of
    // the buttons and of the fighters' heads.
    private static void note(World world, SceneObject canvas, PracticeGuide guide)
    {
        var plate = image(world, canvas, "Note", "UI/Panel", new Vector2(815, 156), new Vector2(630, 124));
        guide.note = plate.Object;
        guide.txtLine = text(world, plate.Object, "Line", string.Empty, new Vector2(0, -20), new Vector2(590, 44), 28);
        guide.txtHint = text(world, plate.Object, "Hint", string.Empty, new Vector2(0, 26), new Vector2(590, 32), 22, TextAlign.Center, Color.FromHex("#FFE08A"));
        guide.txtNice = text(world, plate.Object, "Nice", "Well done!", new Vector2(0, 26), new Vector2(590, 34), 28, TextAlign.Center, Color.FromHex("#9CFF7A"));
        guide.txtNice.Object.SetActive(false);
    }

    private static void pointer(World world, SceneObject canvas, PracticeGuide guide)
    {
        var root = world.CreateObject("Pointer", canvas);
        guide.ring = image(world, root, "Ring", "Tutorial/Ring", Vector2.Zero, new Vector2(128, 128));
        guide.pointer = root;
    }

    private static void skip(World world, SceneObject canvas, PracticeGuide guide)
    {
        wideButton(world, canvas, "btnSkip", "SKIP", new Vector2(1160, 40), Key.None, guide.skip).setWidth(180);
        keyHint(world, canvas, "Esc", new Vector2(1262, 40));

        var ask = world.CreateObject("AskSkip", canvas);
        dim(world, ask, "Dim", 0.6f);
        var box = image(world, ask, "Panel", "UI/Panel", new Vector2(640, 360), new Vector2(720, 300), raycast: true);
        text(world, box.Object, "Title", "Skip the practice?", new Vector2(0, -80), new Vector2(600, 50), 36, TextAlign.Center, Color.FromHex("#FFE08A"));
        text(world, box.Object, "Line", "You can play it again from PROFILE.", new Vector2(0, -22), new Vector2(600, 40), 26);

        // "Keep practising  [Esc]" is wider than the battle's buttons: a plate that holds it, and a
        // caption that shrinks rather than running over the plate's ends.
        guide.btnKeep = wideButton(world, box.Object, "btnKeep", "Keep practising", new Vector2(-165, 80), Key.Escape, guide.keepPractising).setWidth(350);
        var skipNow = wideButton(world, box.Object, "btnSkipNow", "Skip", new Vector2(185, 80), Key.Enter, guide.skip).setWidth(250);
        foreach (var b in new[] { guide.btnKeep, skipNow })
        {
            b.Object.Find("Label")!.GetComponent<Text>()!.ShrinkToFit = true;
        }

        ask.SetActive(false);
        guide.askSkip = ask;
    }

    private static void done(World world, SceneObject canvas, PracticeGuide guide)
    {
        var root = world.CreateObject("Done", canvas);
        dim(world, root, "Dim", 0.55f);
        var box = image(world, root, "Panel", "UI/Panel", new Vector2(640, 340), new Vector2(720, 330), raycast: true);
        text(world, box.Object, "Title", "PRACTICE DONE!", new Vector2(0, -100), new Vector2(680, 56), 44, TextAlign.Center, Color.FromHex("#FFE08A"));
        text(world, box.Object, "Line1", "Win matches to earn gold, then spend it", new Vector2(0, -30), new Vector2(680, 40), 28);
        text(world, box.Object, "Line2", "on TRANSFORM levels and SKILLS upgrades.", new Vector2(0, 10), new Vector2(680, 40), 28);
        wideButton(world, box.Object, "btnPlay", "To the game", new Vector2(0, 100), Key.Enter, guide.finish).setWidth(380);
        root.SetActive(false);
        guide.donePanel = root;
    }
}
