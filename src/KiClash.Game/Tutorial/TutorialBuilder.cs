using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Tutorial;

/// <summary>
/// The guided first steps: the practice panel and its starter, the tutorial controller, and the
/// guide panels it switches on the skill screen (the first upgrade), the result screens (first
/// win, first loss) and the home screen (the advance ladder).
/// </summary>
public static class TutorialBuilder
{
    private static readonly Color Gold = Color.FromHex("#FFE08A");

    public static void Build(World world, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var practice = PracticePanelBuilder.Build(world).GetComponent<PracticeGuide>();
        world.CreateObject("PracticeStarter").AddComponent<PracticeStarter>().guide = practice;
        ui.practice = practice;

        var controller = world.CreateObject("TutorialController").AddComponent<TutorialController>();
        controller.guidedUpgrade = () => UpgradeSkillController.ins?.guidedUpgrade() ?? false;
        if (ui.objSkill is { } skills)
        {
            upgradeStep(world, skills, controller);
        }

        if (ui.objVictory is { } win)
        {
            controller.objWin1 = resultTip(world, win, "TIP: spend gold on TRANSFORM and SKILLS at home", DEFINE.DONE_TUT_WIN, controller.showObjWin);
        }

        if (ui.objLose is { } lose)
        {
            controller.objLose1 = resultTip(world, lose, "TIP: TRANSFORM or upgrade SKILLS, then try again", DEFINE.DONE_TUT_LOSE, controller.showObjLose);
        }

        if (ui.objChild?.Find("btnPlayAdvance") is { } advance && ui.objHome is { } home)
        {
            controller.objAdvance1 = advanceRibbon(world, advance);
            home.AddComponent<AdvanceHintOnShow>().controller = controller;
        }
    }

    // The first upgrade, in three states: the offer, the go-ahead, and not enough gold yet.
    private static void upgradeStep(World world, SceneObject skills, TutorialController controller)
    {
        controller.up1 = plate(world, skills, "TutUpgrade1", "YOUR FIRST UPGRADE", "Upgrades make an attack hit harder.", "Let's raise SKILL 1, your Ki shot, for 500 gold.");
        button(world, controller.up1, "btnGo", "Show me", new Vector2(-150, 70), Key.Enter, controller.checkGoldUpgrade);
        button(world, controller.up1, "btnLater", "Not now", new Vector2(150, 70), Key.Escape, () => controller.up1.SetActive(false));

        controller.up2 = plate(world, skills, "TutUpgrade2", "UPGRADE SKILL 1", "You have the gold. Press the button below", "to buy SKILL 1's next level for 500.");
        button(world, controller.up2, "btnUpgrade", "Upgrade SKILL 1", new Vector2(0, 70), Key.Enter, controller.acceptGuidedUpgrade, 400);

        controller.up3 = plate(world, skills, "TutUpgrade3", "NOT ENOUGH GOLD", "The first upgrade costs 500 gold.", "Win a match to earn it, then come back here.");
        button(world, controller.up3, "btnOk", "OK", new Vector2(0, 70), Key.Enter, () => controller.up3.SetActive(false));
        skills.AddComponent<UpgradeStepOnShow>().controller = controller;
    }

    // The first win's and the first loss's hint: one gold line in the board's empty middle, so
    // it is read with the figures and never stands between the player and CONTINUE.
    private static SceneObject resultTip(World world, SceneObject screen, string line, string flag, Action show)
    {
        var board = screen.Find("Board") ?? screen;
        var tipText = text(world, board, "TutTip", line, new Vector2(0, 62), new Vector2(540, 36), 24, color: Gold);
        tipText.ShrinkToFit = true;
        var tip = tipText.Object;
        tip.SetActive(false);
        screen.AddComponent<FirstTimeHint>().show = () =>
        {
            if (GameSave.ReadPlayerPrefebsString(flag) == "YES")
            {
                return;
            }

            GameSave.WritePlayerPrefebsString(flag, "YES");
            show();
        };
        screen.AddComponent<HideOnLeave>().target = tip;
        return tip;
    }

    // The advance hint: a ribbon on PLAY ADVANCE itself the first time it opens, gone when the home is left.
    private static SceneObject advanceRibbon(World world, SceneObject advance)
    {
        var ribbon = image(world, advance, "TutOpen", "UI/Pill", new Vector2(150, -54), new Vector2(220, 40));
        ribbon.Color = new Color(0.85f, 0.16f, 0.1f, 1f);
        text(world, ribbon.Object, "Label", "NOW OPEN!", Vector2.Zero, new Vector2(210, 34), 24, color: Color.White);
        ribbon.Object.SetActive(false);
        return ribbon.Object;
    }

    /// <summary>A guide plate: a dim over the screen, a panel with a title, two lines and room for buttons.</summary>
    private static SceneObject plate(World world, SceneObject screen, string name, string title, string line1, string line2)
    {
        var root = world.CreateInactive(name, screen);
        var dim = image(world, root, "Dim", "UI/Dim", Vector2.Zero, new Vector2(1280, 720), raycast: true);
        dim.Color = new Color(0, 0, 0, 0.55f);
        var panel = image(world, root, "Panel", "UI/Panel", Vector2.Zero, new Vector2(680, 260), raycast: true);
        text(world, panel.Object, "Title", title, new Vector2(0, -84), new Vector2(640, 48), 36, color: Gold);
        text(world, panel.Object, "Line1", line1, new Vector2(0, -32), new Vector2(640, 36), 25);
        text(world, panel.Object, "Line2", line2, new Vector2(0, 4), new Vector2(640, 36), 25);
        return root;
    }

    private static void button(World world, SceneObject plateRoot, string name, string label, Vector2 at, Key key, Action onClick, float width = 260)
    {
        var panel = plateRoot.Find("Panel")!;
        var b = plateButton(world, panel, name, "UI/Button", at, new Vector2(width, 66), key, onClick);
        var keyName = key == Key.Escape ? "Esc" : key.ToString();
        text(world, b.Object, "Label", label + "  [" + keyName + "]", new Vector2(0, -2), new Vector2(width - 20, 50), 26);
    }
}
