using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Home.HomeKit;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Menus.Home;

/// <summary>The profile screen: the hero on the left, the figures in two columns, and the way to the backup.</summary>
public static class HomeProfileBuilder
{
    public static SceneObject Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var root = Screen(world, canvas, "PanelProfile", "PROFILE", ui, out var frame);
        var profile = root.AddComponent<ProfileController>();
        profile.imgHero = image(world, frame, "imgHero", "SSJ_SONGOKU/SSJ1", new Vector2(-330, 40), new Vector2(250, 350));
        profile.txtName = text(world, frame, "txtName", "KOKU", new Vector2(-330, 236), new Vector2(280, 40), 30, color: Gold);
        profile.txtName.ShrinkToFit = true;

        var left = new (string Label, Action<Text> Wire)[]
        {
            ("TRANSFORMATION", t => profile.txtSSJ = t),
            ("NEXT LEVEL HP", t => profile.txtHP = t),
            ("NEXT LEVEL KI", t => profile.txtKi = t),
            ("NEXT DAMAGE", t => profile.txtDamage = t),
            ("GOLD", t => profile.txtGold = t),
            ("LEVEL", t => profile.txtExp = t),
        };
        var right = new (string Label, Action<Text> Wire)[]
        {
            ("WINS", t => profile.txtWin = t),
            ("LOSSES", t => profile.txtLose = t),
            ("TROPHIES", t => profile.txtArchie = t),
            ("KILLS", t => profile.txtKill = t),
            ("NORMAL LADDER", t => profile.txtLevelPlay = t),
        };
        column(world, frame, left, -10);
        column(world, frame, right, 300);

        Big(world, frame, "btnBackup", "BACKUP", "Backup", new Vector2(320, 215), new Vector2(240, 72), "UI/ButtonBlue", ui.openBackup, 28);

        // The practice again, for a player who skipped it or wants the controls once more.
        Big(world, frame, "btnPractice", "PRACTICE", "Play", new Vector2(60, 215), new Vector2(240, 72), "UI/ButtonGreen", () => ui.practice?.open(), 28);
        return root;
    }

    /// <summary>Width of a figure's plate: two columns of them and the hero fit inside the frame's field.</summary>
    public const float RowWidth = 290;

    // A column of plates centred on x: the label from the left, the figure to the right.
    private static void column(World world, SceneObject frame, (string Label, Action<Text> Wire)[] rows, float x)
    {
        for (var i = 0; i < rows.Length; i++)
        {
            var y = -170 + (i * 62);
            var plate = image(world, frame, "Row" + rows[i].Label, "Menu/Row", new Vector2(x, y), new Vector2(RowWidth, 56));
            var label = text(world, plate.Object, "Label", rows[i].Label, new Vector2((-RowWidth / 2) + 12, -3), new Vector2(165, 30), 18, TextAlign.Left, Soft);
            label.Pivot = new Vector2(0, 0.5f);
            label.ShrinkToFit = true;
            var value = text(world, plate.Object, "Value", "0", new Vector2((RowWidth / 2) - 12, -3), new Vector2(100, 34), 26, TextAlign.Right, Gold);
            value.Pivot = new Vector2(1, 0.5f);
            value.ShrinkToFit = true;
            rows[i].Wire(value);
        }
    }
}
