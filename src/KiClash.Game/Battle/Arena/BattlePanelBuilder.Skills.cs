using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle.Arena;

// The six skill buttons, laid out like the keys that press them: U I O over J K L.
// The cluster sits low in the corner, under the ground line where the enemies step in and
// wander, so a fighter's feet stay in sight above the buttons.
public static partial class BattlePanelBuilder
{
    public const float skillButtonSize = 88;

    /// <summary>Centre-to-centre distance of neighbouring buttons: a thumb-wide gap between them.</summary>
    public const float buttonPitch = 98;

    public const float upperRowY = 572;
    public const float lowerRowY = upperRowY + buttonPitch;
    public const float rightColumnX = 1226;

    public static readonly Vector2 shotAt = new(rightColumnX - (2 * buttonPitch), lowerRowY);
    public static readonly Vector2 palmsAt = new(rightColumnX - buttonPitch, lowerRowY);
    public static readonly Vector2 ssjAt = new(rightColumnX, lowerRowY);
    public static readonly Vector2 kaiokenAt = new(rightColumnX - (2 * buttonPitch), upperRowY);
    public static readonly Vector2 beamAt = new(rightColumnX - buttonPitch, upperRowY);
    public static readonly Vector2 dragonAt = new(rightColumnX, upperRowY);

    private static void buildSkills(World world, SceneObject controls, GUIINGAME hud)
    {
        var bar = hidden(world.CreateObject("SkillBar", controls));
        hud.objSkill = bar;
        var s = skillButtonSize;

        roundButton(world, bar, "btnShot", "HUD/iconShot", shotAt, s, Key.J, "J", hud.handler_Skill_Default, out var shot);
        roundButton(world, bar, "btnPalms", "HUD/iconPalms", palmsAt, s, Key.K, "K", hud.halder_Skill_NhieuChuong, out var palms);
        var ssj = roundButton(world, bar, "btnSSJ", "HUD/iconSsj", ssjAt, s, Key.L, "L", hud.hanlder_Skill_SSJJ, out _);
        var kaioken = roundButton(world, bar, "btnKaioken", "HUD/iconKaioken", kaiokenAt, s, Key.U, "U", hud.hanlder_Skill_KaioKen, out var kaiokenIcon);
        roundButton(world, bar, "btnBeam", "HUD/iconBeam", beamAt, s, Key.I, "I", hud.hanlder_Skill_Kamejoko, out var beam);
        var dragon = roundButton(world, bar, "btnDragon", "HUD/iconDragon", dragonAt, s, Key.O, "O", hud.hanlder_Skill_Dragon, out var dragonIcon);

        // In the order of the hero's skill table: shot, palms, Kaioken, beam, dragon.
        hud.listImg.AddRange([shot, palms, kaiokenIcon, beam, dragonIcon]);

        hud.mask_SSJ = mask(world, ssj.Object, "maskSSJ", null).Object;
        // Left of the key badge in the bottom-right corner, so "MAX" never runs into its "L".
        hud.txtSSJ2 = text(world, ssj.Object, "txtSSJ2", "0", new Vector2(-12, 26), new Vector2(46, 26), 22, TextAlign.Center, Color.FromHex("#FFE08A"));
        hud.txtSSJ2.ShrinkToFit = true;
        hud.txtSSJ2.Object.SetAsLastSibling();
        hud.imgMaskKaioKen = mask(world, kaioken.Object, "maskKaioken", "Lv 4");
        hud.imgMaskDragon = mask(world, dragon.Object, "maskDragon", "Lv 6");
    }

    /// <summary>A dark cover over a button, with the level that opens it.</summary>
    private static Image mask(World world, SceneObject button, string name, string? unlockText)
    {
        var m = image(world, button, name, "HUD/btnMask", Vector2.Zero, new Vector2(skillButtonSize, skillButtonSize));
        m.Color = new Color(1, 1, 1, 0.85f);
        if (unlockText is not null)
        {
            text(world, m.Object, "Unlock", unlockText, new Vector2(0, 2), new Vector2(80, 28), 22, TextAlign.Center, Color.FromHex("#F2F2F2"));
        }

        // The key stays readable on a covered button.
        button.Find("KeyHint")?.SetAsLastSibling();
        return m;
    }
}
