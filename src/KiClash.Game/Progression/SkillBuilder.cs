using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Ui.UiKit;
using static KiClash.Game.Progression.ProgressionKit;

namespace KiClash.Game.Progression;

/// <summary>
/// The skill screen: the hero's level over five rows, one per skill, each with its bonus, cost
/// and upgrade button; a skill opens for upgrades once the chosen hero has the transformation
/// level in <see cref="Gates"/>.
/// </summary>
public static class SkillBuilder
{
    public const float RowStep = 92f;

    /// <summary>
    /// The transformation level each skill waits for (its row's <c>idSkill</c>): skill n opens at
    /// level n, so each new attack's upgrades come as the ladders bring the levels that use it.
    /// </summary>
    public static readonly IReadOnlyList<int> Gates = [1, 2, 3, 4, 5];

    private static readonly (string Icon, string Title)[] Looks =
    [
        ("HUD/iconShot", "KI SHOT"),
        ("HUD/iconPalms", "PALM VOLLEY"),
        ("HUD/iconKaioken", "POWER RUSH"),
        ("HUD/iconBeam", "ENERGY BEAM"),
        ("HUD/iconDragon", "DRAGON CALL"),
    ];

    public static SceneObject Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var root = screen(world, canvas, "PanelSkill", "SKILLS", out var frame);
        // Esc (the gamepad's B) goes back; the arrows start on the rows, not on the corner.
        back(world, frame, () => ui.btnBackHome(root)).Focusable = false;
        var usc = root.AddComponent<UpgradeSkillController>();
        usc.txtLevel = text(world, frame, "txtLevel", string.Empty, new Vector2(0, -208), new Vector2(800, 40), 28, color: Gold);

        var content = world.CreateObject("Content", frame);
        usc._content = content;
        for (var k = 0; k < Looks.Length; k++)
        {
            usc.rows.Add(row(world, content, k, usc));
        }

        usc.dialogPleaseUnlock = refusal(world, root, out usc.txtPleaseUnlock);
        return root;
    }

    private static SkillUI row(World world, SceneObject content, int k, UpgradeSkillController usc)
    {
        var holder = world.CreateObject("SKILL " + (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), content);
        holder.LocalPosition = new Vector3(0, -140 + (k * RowStep), 0);
        var ui = holder.AddComponent<SkillUI>();
        ui.USC = usc;
        ui.idSkill = Gates[k];
        var size = new Vector2(1040, 88);
        ui.objNormal = image(world, holder, "objNormal", "Progression/Row", Vector2.Zero, size).Object;
        ui.objMax = image(world, holder, "objMax", "Progression/RowMax", Vector2.Zero, size).Object;

        var (icon, title) = Looks[k];
        image(world, holder, "Icon", icon, new Vector2(-468, -2), new Vector2(66, 66));
        text(world, holder, "Name", holder.Name, new Vector2(-322, -16), new Vector2(190, 32), 28, TextAlign.Left);
        text(world, holder, "Title", title, new Vector2(-322, 16), new Vector2(190, 24), 18, TextAlign.Left, Soft);
        // The level label sits on its own plate, and the plate shows and hides with it.
        var level = image(world, holder, "txtLvSkillUpgraded", "UI/Pill", new Vector2(-168, -2), new Vector2(96, 42));
        var label = level.Object.AddComponent<Text>();
        label.Size = new Vector2(84, 28);
        label.FontSize = 22;
        label.Color = Gold;
        ui.txtLvSkillUpgraded = label;

        ui.txtDamage = text(world, holder, "txtDamage", string.Empty, new Vector2(40, -12), new Vector2(360, 32), 25);
        ui.objGate = image(world, holder, "Gate", "Ladder/Lock", new Vector2(-60, 22), new Vector2(26, 26)).Object;
        ui.txtGate = text(world, ui.objGate, "txtGate", string.Empty, new Vector2(118, 0), new Vector2(200, 24), 18, TextAlign.Left, Color.FromHex("#FF9A8A"));

        // The cost belongs to the normal look: a skill at its top has nothing left to pay for.
        image(world, ui.objNormal, "IconGold", "UI/IconGold", new Vector2(228, -2), new Vector2(40, 40));
        ui.txtNeedGold = text(world, ui.objNormal, "txtNeedGold", string.Empty, new Vector2(310, -2), new Vector2(130, 34), 28, color: Gold);

        var upgrade = labelled(world, holder, "btnUpgrade", "UI/ButtonGreen", "UPGRADE", new Vector2(448, -2), new Vector2(160, 66), Key.None, 25, ui.upgrade);
        ui.btnUpgrade = upgrade.Object;
        ui.objUpgradeMax = image(world, holder, "objUpgradeMax", "Progression/Max", new Vector2(448, -2), new Vector2(130, 78)).Object;
        ui.objUpgradeMax.SetActive(false);
        return ui;
    }

    private static SceneObject refusal(World world, SceneObject root, out Text? line)
    {
        var size = new Vector2(620, 380);
        var d = dialog(world, root, "DialogPleaseUnlock", size, "LOCKED", DialogController.RibbonNotice);
        image(world, d.Box, "Icon", "Dialogs/IconLock", new Vector2(0, -74), new Vector2(96, 96));
        line = text(world, d.Box, "Message", string.Empty, new Vector2(0, 26), new Vector2(560, 90), 28);
        line.Wrap = true;
        var closer = d.Box.AddComponent<ClosePopup>();
        var box = d.Box;
        labelled(world, d.Box, "btnOK", "UI/Button", "OK", new Vector2(0, 122), new Vector2(240, 82), Key.Enter, 34, () => closer.closePopUp(box));
        var corner = plateButton(world, d.Box, "btnClose", "Dialogs/Close", new Vector2((size.X / 2) - 40, (-size.Y / 2) + 40), new Vector2(62, 62), Key.Escape, () => closer.closePopUp(box));
        corner.Focusable = false;
        return d.Root;
    }
}
