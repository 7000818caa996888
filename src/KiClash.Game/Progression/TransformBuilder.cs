/*
 * Assembles the object tree of the transformation screen and hands the references to a
 * TransformController, which runs the screen afterwards. Build creates the root and the controller
 * first, because heroSide, describe, wheel and panels fill its fields and lists and bind buttons
 * to its methods. At run time a tab or a turn of the wheel makes the controller rewrite the texts,
 * bars and pictures built here, while the unlock button leads through the confirmation to one of
 * the result dialogs. Order matters in the lists, since the controller looks up tabs and wheel
 * boxes by position.
 */
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Ui.UiKit;
using static KiClash.Game.Progression.ProgressionKit;

namespace KiClash.Game.Progression;

/// <summary>
/// The transformation screen: hero tabs and the hero at the described level on the left, the
/// described level's bars, price and unlock button on the right, the level wheel along the
/// bottom; its second part is the way on to the skills. Its own panels (the confirmation, the
/// results) lie over it.
/// </summary>
public static class TransformBuilder
{
    /// <summary>
    /// Boxes are 128 wide, so a step of 150 leaves 22 between neighbours, and five steps fill the
    /// 750 wide tray exactly.
    /// </summary>
    public const float WheelSpacing = 150f;
    public static readonly Vector2 BoxSize = new(128, 140);
    private static readonly Vector2 BarSize = new(380, 28);

    /// <summary>
    /// Returns two siblings under the canvas. The second is not a child of the screen's root, so
    /// hiding the root leaves it visible and it has to be switched separately.
    /// </summary>
    public static (SceneObject Screen, SceneObject Second) Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var root = screen(world, canvas, "PanelTransform", "TRANSFORMATION", out var frame);
        var tc = root.AddComponent<TransformController>();
        // The controller hides this frame while a purchase is settled. The dialogs are therefore
        // built on the root, not in the frame, or they would vanish with it.
        tc.objChild = frame;
        back(world, frame, () => leave(ui, root));

        heroSide(world, frame, tc);
        describe(world, frame, tc);
        wheel(world, frame, tc);
        panels(world, root, tc);

        // The second part: the way on to the skill upgrades, at the frame's top right.
        var second = world.CreateInactive("PanelTransform2", canvas);
        second.LocalPosition = new Vector3(1110, 152, 0);
        // The controller's Update turns this group off while the frame is hidden or the
        // confirmation is open, so the skills button can't be pressed past a dialog.
        tc.groupSecond = second.AddComponent<CanvasGroup>();
        var skills = labelled(world, second, "btnSkills", "UI/ButtonBlue", "SKILLS", Vector2.Zero, new Vector2(190, 66), Key.None, 30, ui.openSkill);
        image(world, skills.Object, "Icon", "Menu/Icon/Skills", new Vector2(-62, -4), new Vector2(44, 44));
        // Moves the text right to make room for the icon at -62. The child must be called "Label":
        // the lookup has no fallback and would throw here.
        skills.Object.Find("Label")!.LocalPosition = new Vector3(20, -4, 0);
        return (root, second);
    }

    /// <summary>
    /// Switches off the second part as well, because it hangs on the canvas and would otherwise
    /// stay on show after the root is left.
    /// </summary>
    private static void leave(UIController ui, SceneObject root)
    {
        ui.objTransform2?.SetActive(false);
        ui.btnBackHome(root);
    }

    private static void heroSide(World world, SceneObject frame, TransformController tc)
    {
        // The last argument must equal the tab's position in listSelected, as getSelected compares
        // the two. Songoku has to stay at 0: opening the screen chooses that hero and marks tab 0.
        tc.listSelected.Add(tab(world, frame, "btnSongoku", DEFINE.SONGOKU, new Vector2(-470, -166), tc, 0));
        tc.listSelected.Add(tab(world, frame, "btnVegeta", DEFINE.VEGETA, new Vector2(-300, -166), tc, 1));

        var holder = world.CreateObject("HeroPicture", frame);
        holder.LocalPosition = new Vector3(-385, 10, 0);
        image(world, holder, "Glow", "Ladder/NodeGlow", new Vector2(0, 10), new Vector2(330, 330)).Color = new Color(1, 1, 1, 0.55f);
        // Both pictures share one spot; chooseHero activates one and points imgHero at it. The
        // sprites given here only last until the controller writes the described level's, such as
        // "SSJ_VEGETA/SSJ4".
        tc.imgSongoku = image(world, holder, "imgSongoku", "SSJ_SONGOKU/SSJ1", Vector2.Zero, new Vector2(214, 300));
        tc.imgVetage = image(world, holder, "imgVetage", "SSJ_VEGETA/SSJ1", Vector2.Zero, new Vector2(214, 300));
        tc.imgHero = tc.imgSongoku;
        var anim = holder.AddComponent<Animator>();
        // These names must match the ones the controller plays: "normal" on opening, the other two
        // from the tabs. It checks HasState first, so a misspelt name would drop the pop without
        // an error.
        anim.AddState("normal", 0.01f).AddState("songokuSelect", HeroPop.Seconds).AddState("vetegaSelect", HeroPop.Seconds);
        holder.AddComponent<HeroPop>().animator = anim;
        tc.selectHeroAnim = anim;

        tc.listNameText.Add(text(world, frame, "txtName", "KOKU", new Vector2(-385, 178), new Vector2(300, 40), 30, color: Gold));
    }

    private static SceneObject tab(World world, SceneObject frame, string name, string hero, Vector2 at, TransformController tc, int index)
    {
        // A press needs both controller calls: selectTypeHero stores the hero and reloads the
        // wheel, while getSelected only moves the mark.
        var button = plateButton(world, frame, name, "UI/Pill", at, new Vector2(160, 56), Key.None, () => SoundController.ins?.runButtonClick(), () => tc.selectTypeHero(hero), () => tc.getSelected(index));
        var mark = image(world, button.Object, "Selected", "UI/Button", Vector2.Zero, new Vector2(160, 56));
        text(world, button.Object, "Label", hero, new Vector2(0, -4), new Vector2(140, 32), 22);
        return mark.Object;
    }

    private static void describe(World world, SceneObject frame, TransformController tc)
    {
        // getInfoHero hides this object and shows it again 0.15 s later, so whatever should blink
        // with a change of level must be its child.
        var box = world.CreateObject("objBox", frame);
        box.LocalPosition = new Vector3(170, 0, 0);
        tc.objBox = box;
        tc.txtTitle = text(world, box, "txtTitle", string.Empty, new Vector2(0, -178), new Vector2(640, 44), 34, color: Gold);
        tc.txtStatus = text(world, box, "txtStatus", string.Empty, new Vector2(0, -144), new Vector2(640, 28), 21, color: Soft);

        // Rows step by 36, leaving 8 between bars 28 high. The controller fills a bar with the
        // level's value divided by level 20's, so LEVEL stands at 0.25 on level 5.
        tc.imgHP = row(world, box, "HP", "HUD/barHp", -106, out tc.txtHp);
        tc.imgKI = row(world, box, "KI", "HUD/barMana", -70, out tc.txtKi);
        tc.imgPower = row(world, box, "POWER", "Progression/BarPower", -34, out tc.txtPower);
        tc.imgLevel = row(world, box, "LEVEL", "Progression/BarLevel", 2, out tc.txtLevel);

        var price = image(world, box, "Price", "UI/Pill", new Vector2(-120, 50), new Vector2(290, 62));
        image(world, price.Object, "IconGold", "UI/IconGold", new Vector2(-110, -3), new Vector2(46, 46));
        tc.txtPrice = text(world, price.Object, "txtPrice", string.Empty, new Vector2(22, -3), new Vector2(210, 44), 32, color: Gold);

        // Shares its place with the owned badge below; getInfoHero shows exactly one of them. With
        // level 3 stored, level 3 shows the badge and level 4 this button. Level 5 shows the
        // button too, but confirming it ends in the "ONE AT A TIME" dialog.
        var unlock = labelled(world, box, "btnUnlock", "UI/ButtonGreen", "UNLOCK", new Vector2(170, 50), new Vector2(230, 70), Key.None, 32, tc.openConfirm);
        tc.btnUnlock = unlock.Object;
        var owned = image(world, box, "btnActived", "UI/Pill", new Vector2(170, 50), new Vector2(230, 62));
        image(world, owned.Object, "Check", "Dialogs/IconCheck", new Vector2(-78, -3), new Vector2(42, 42));
        text(world, owned.Object, "Label", "UNLOCKED", new Vector2(20, -3), new Vector2(160, 36), 26, color: Color.FromHex("#8CF08C"));
        tc.btnActived = owned.Object;
    }

    private static Image row(World world, SceneObject box, string label, string fill, float y, out Text? value)
    {
        text(world, box, "Label" + label, label, new Vector2(-272, y - 2), new Vector2(110, 30), 22, TextAlign.Left, Soft).Pivot = new Vector2(0.5f, 0.5f);
        // The class name is required: the local variable bar hides the imported method of the same
        // name.
        var bar = ProgressionKit.bar(world, box, "Bar" + label, fill, new Vector2(-20, y), BarSize);
        value = text(world, box, "txt" + label, string.Empty, new Vector2(270, y - 2), new Vector2(220, 30), 24);
        return bar;
    }

    private static void wheel(World world, SceneObject frame, TransformController tc)
    {
        var tray = image(world, frame, "Wheel", "UI/Dim", new Vector2(175, 172), new Vector2(750, 170), raycast: true);
        tray.Color = new Color(0.2f, 0.14f, 0.42f, 0.45f);
        var list = tray.Object.AddComponent<CircularList>();
        // Twenty items share the five cells made below. Items count from 0, and the controller
        // adds 1 to get the level.
        list.Count = TransformController.MaxLevel;
        list.Spacing = WheelSpacing;
        var button = tray.Object.AddComponent<Button>();
        button.HotKey = Key.Enter;
        button.OnClick.AddListener(list.Click);
        tc.wheel = list;

        // The cell and its box are added in the same pass because the controller uses the list's
        // cell number as an index into listBoxes. Level, portrait and lock stay unset until
        // initAuto writes them.
        for (var k = 0; k < 5; k++)
        {
            var cell = world.CreateObject("Box" + k, tray.Object);
            var b = cell.AddComponent<TransformBox>();
            b.objMask = image(world, cell, "Mask", "Ladder/NodeGlow", Vector2.Zero, new Vector2(176, 176)).Object;
            b.image = image(world, cell, "Plate", "Menu/Tile", Vector2.Zero, BoxSize, raycast: true);
            b.imgAvatar = image(world, cell, "Avatar", null, new Vector2(0, -14), new Vector2(88, 88));
            b.txtLevel = text(world, cell, "txtLevel", string.Empty, new Vector2(0, 44), new Vector2(120, 30), 25);
            b.objLock = image(world, cell, "Lock", "Ladder/Lock", new Vector2(42, -46), new Vector2(40, 40)).Object;
            b.txtName = text(world, cell, "txtName", string.Empty, new Vector2(0, -82), new Vector2(180, 24), 19);
            b.objMask.SetActive(false);
            list.AddCell(cell);
            tc.listBoxes.Add(b);
        }

        var hint = text(world, frame, "Hint", "Drag the wheel or use Left / Right.\nEnter unlocks the level in its centre.", new Vector2(-385, 228), new Vector2(330, 50), 17, color: Soft);
        hint.Wrap = true;
    }

    private static void panels(World world, SceneObject root, TransformController tc)
    {
        var confirm = dialog(world, root, "DialogConfirm", new Vector2(620, 360), "UNLOCK?", DialogController.RibbonReward);
        text(world, confirm.Box, "Message", "Unlock this level for", new Vector2(0, -60), new Vector2(540, 40), 28);
        image(world, confirm.Box, "IconGold", "UI/IconGold", new Vector2(-120, 4), new Vector2(60, 60));
        tc.txtRequiredGold = text(world, confirm.Box, "txtRequiredGold", string.Empty, new Vector2(30, 2), new Vector2(300, 60), 50, color: Gold);
        // Two steps run on a press: closePopUp hides the confirmation after 0.2 s, and
        // confirmUnlock hides the frame and brings up the outcome after the same delay. closePopUp
        // leaves the frame alone, so it stays hidden until the result is dismissed.
        labelled(world, confirm.Box, "btnConfirm", "UI/ButtonGreen", "UNLOCK", new Vector2(-140, 110), new Vector2(240, 82), Key.Enter, 32,
            () => tc.closePopUp(confirm.Box), tc.confirmUnlock);
        var cancel = labelled(world, confirm.Box, "btnCancel", "UI/ButtonBlue", "CANCEL", new Vector2(140, 110), new Vector2(240, 82), Key.Escape, 32, () => tc.closePopUp(confirm.Box));

        // The keyboard's focus comes over from the wheel to UNLOCK, so Enter then buys; Esc cancels.
        cancel.Focusable = false;
        // The controller opens the Root, but the buttons pass the Box: close plays the animation
        // on the Box and then deactivates its parent.
        tc.confirmPanel = confirm.Root;

        // The success and "ONE AT A TIME" lines are kept because their text depends on the level:
        // describing level 7 with 3 stored asks for level 6 first. The gold message is fixed, so
        // only its root is handed over.
        var success = result(world, root, tc, "DialogUnlockSuccess", "UNLOCKED!", DialogController.RibbonSuccess, "Dialogs/IconCheck");
        tc.unlockSuccessDialog = success.Root;
        tc.textUnlockSuccess = success.Line;
        var poor = result(world, root, tc, "DialogNotEnoughGold", "NOT ENOUGH GOLD", DialogController.RibbonFailed, "UI/IconGold");
        poor.Line.Value = "You need more gold to unlock this level.\nWin matches to earn more!";
        tc.notEnoughtGoldDialog = poor.Root;
        var please = result(world, root, tc, "DialogPleaseUnlock", "ONE AT A TIME", DialogController.RibbonNotice, "Dialogs/IconLock");
        tc.pleaseDialog = please.Root;
        tc.txtPleaseDialog = please.Line;
    }

    /// <summary>
    /// Both of its buttons use closePopUp_2, which also reactivates the frame that confirmUnlock
    /// hid; plain closePopUp would leave the screen empty.
    /// </summary>
    private static (SceneObject Root, Text Line) result(World world, SceneObject root, TransformController tc, string name, string heading, string ribbon, string icon)
    {
        var size = new Vector2(620, 380);
        var d = dialog(world, root, name, size, heading, ribbon);
        image(world, d.Box, "Icon", icon, new Vector2(0, -74), new Vector2(96, 96));
        var line = text(world, d.Box, "Message", string.Empty, new Vector2(0, 26), new Vector2(560, 90), 28);
        line.Wrap = true;
        labelled(world, d.Box, "btnOK", "UI/Button", "OK", new Vector2(0, 122), new Vector2(240, 82), Key.Enter, 34, () => tc.closePopUp_2(d.Box));
        // Y grows downwards, so for 620 by 380 this gives (270, -150), 40 inside the top right
        // corner.
        var corner = plateButton(world, d.Box, "btnClose", "Dialogs/Close", new Vector2((size.X / 2) - 40, (-size.Y / 2) + 40), new Vector2(62, 62), Key.Escape, () => tc.closePopUp_2(d.Box));
        corner.Focusable = false;
        return (d.Root, line);
    }
}
