/*
 * Builds the two consumable buttons and hands their moving parts to the HUD: stock count, lock
 * picture, countdown and price line. Each button is assembled in the same order, because the
 * countdown needs the lock picture made just before it. Badge, lock and countdown are children of
 * the button and placed relative to its centre, while price lines hang on the bar and use canvas
 * positions. buildSeeThrough looks the bar up by name, so it has to run after buildItems.
 */
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle.Arena;

// The heal-bean and shield buttons with their stock badges, price pop-ups and video lock-outs.
public static partial class BattlePanelBuilder
{
    /// <summary>
    /// Sets the button and its lock picture to the same size, and also the left edge of the
    /// see-through area.
    /// </summary>
    public const float itemButtonSize = 88;

    // One column left of the skills, the shield over the bean, on the same rows.
    public static readonly Vector2 beanAt = new(rightColumnX - (3 * buttonPitch), lowerRowY);
    public static readonly Vector2 shieldAt = new(rightColumnX - (3 * buttonPitch), upperRowY);

    private static void buildItems(World world, SceneObject controls, GUIINGAME hud)
    {
        var items = world.CreateObject("ItemBar", controls);
        // One entry covers both items, since the buttons, badges, locks and price lines all hang
        // under this bar.
        hud.listObjDisable.Add(items);

        var bean = roundButton(world, items, "btnPeaceGreen", "HUD/iconBean", beanAt, itemButtonSize, Key.N, "N", hud.use_peace_green, out _);
        hud.numPeaceGreen = badge(world, bean.Object, out var beanCount);
        hud.txtNumPeaceGreen = beanCount;
        hud.imgMaskWatchVideoPeace = lockMask(world, bean.Object, "maskVideoPeace");
        hud.fillVideosPeace = lockCount(world, bean.Object, hud.imgMaskWatchVideoPeace, "pea");
        hud.animGoldUse = pricePopup(world, items, "GoldUsePeace", beanAt, out var beanPrice);
        hud.txtShowAnimPeace = beanPrice;

        var shield = roundButton(world, items, "btnArmor", "HUD/iconShield", shieldAt, itemButtonSize, Key.M, "M", hud.use_armor, out _);
        hud.numArmor = badge(world, shield.Object, out var shieldCount);
        hud.txtNumArmor = shieldCount;
        hud.imgMaskWatchVideo = lockMask(world, shield.Object, "maskVideoArmor");
        hud.fillVideosArmor = lockCount(world, shield.Object, hud.imgMaskWatchVideo, "armor");
        hud.animGoldArmor = pricePopup(world, items, "GoldUseArmor", shieldAt, out var shieldPrice);
        hud.txtShowAnimArmor = shieldPrice;
    }

    /// <summary>The skill and item buttons fade while a fighter's body reaches behind them.</summary>
    private static void buildSeeThrough(SceneObject controls, GUIINGAME hud)
    {
        // Needs objSkill already set and ItemBar already built; a bar that is missing by then is
        // skipped and will not fade.
        var look = controls.AddComponent<ButtonClusterSeeThrough>();
        foreach (var bar in new[] { hud.objSkill, controls.Find("ItemBar") })
        {
            if (bar is not null)
            {
                // An existing CanvasGroup is reused, so the bar does not get a second one.
                look.groups.Add(bar.GetComponent<CanvasGroup>() ?? bar.AddComponent<CanvasGroup>());
            }
        }

        // The item column's left edge is half a button, 44, left of the shield's centre; the bean
        // shares that x. From there and from the top of the upper skill row, the area runs to the
        // canvas corner at 1280, 720.
        var left = shieldAt.X - (itemButtonSize / 2);
        var top = upperRowY - (skillButtonSize / 2);
        look.area = new RectF(left, top, 1280 - left, 720 - top);
    }

    private static SceneObject badge(World world, SceneObject button, out Text count)
    {
        // Canvas y grows downward, so (32, -32) puts the badge at the button's upper right.
        var b = image(world, button, "Badge", "HUD/badge", new Vector2(32, -32), new Vector2(36, 36));
        count = text(world, b.Object, "Count", "0", Vector2.Zero, new Vector2(36, 32), 20);
        return b.Object;
    }

    private static Image lockMask(World world, SceneObject button, string name)
    {
        var m = image(world, button, name, "HUD/lock", Vector2.Zero, new Vector2(itemButtonSize, itemButtonSize));
        m.FillMethod = FillMethod.Radial360;
        m.Object.SetActive(false);
        return m;
    }

    private static fillVideo lockCount(World world, SceneObject button, Image lockPicture, string type)
    {
        var time = text(world, button, "txtTime", "30", new Vector2(0, 0), new Vector2(70, 36), 28);
        time.Object.SetActive(false);
        // Sits on the button and not on the lock picture, which starts switched off, so the
        // component's own object stays on while the lock is hidden. The type string tells the
        // bean's countdown from the shield's.
        var fill = button.AddComponent<fillVideo>();
        fill.imgFill = lockPicture;
        fill.txtTime = time;
        fill.type = type;
        return fill;
    }

    private static Animator pricePopup(World world, SceneObject parent, string name, Vector2 over, out Text price)
    {
        // Centred 70 above the button's centre. The line is 34 high, so its lower edge is 53 above
        // that centre and clears the button's own 44.
        price = text(world, parent, name, string.Empty, over + new Vector2(0, -70), new Vector2(140, 34), 28, TextAlign.Center, Color.FromHex("#FF6B5A"));
        price.Color = price.Color.WithAlpha(0);
        var anim = price.Object.AddComponent<Animator>();
        anim.AddState("run", 0.9f, next: "idle").AddState("idle", 1, loop: true);
        var look = price.Object.AddComponent<HudAnimation>();
        look.anim = anim;
        look.target = price;
        look.look = HudAnimation.Look.RiseFade;
        return anim;
    }
}
