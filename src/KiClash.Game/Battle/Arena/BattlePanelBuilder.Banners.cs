/*
 * Creates the full-screen splash and transformation flash, then the round banners and countdown
 * picture, and stores each in a GUIINGAME field or list. Nothing is played here; the HUD object
 * keeps the references through which the pictures are reached later. The two builders do not
 * depend on each other and meet only in the hud they fill.
 */
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle.Arena;

// Round banners, the count-in, the opening splash and the transformation flash.
public static partial class BattlePanelBuilder
{
    /// <summary>Banners for ordinary rounds; more than any level file needs (four enemies, three ordinary rounds).</summary>
    public const int roundBanners = 9;

    public static readonly Vector2 bannerAt = new(640, 300);
    public static readonly Vector2 bannerSize = new(600, 160);

    private static void buildSplash(World world, SceneObject canvas, GUIINGAME hud)
    {
        var splash = image(world, canvas, "Splash", "HUD/splash", new Vector2(640, 360), new Vector2(1280, 720));
        // Alpha 0 at the start, so switching the object on does not by itself cover the canvas.
        splash.Color = splash.Color.WithAlpha(0);
        hud.animSplash = splash.Object.AddComponent<Animator>();
        hud.animSplash.AddState("run", 0.8f, next: "idle").AddState("idle", 1, loop: true);
        var look = splash.Object.AddComponent<HudAnimation>();
        look.anim = hud.animSplash;
        look.target = splash;
        look.look = HudAnimation.Look.Flash;
        splash.Object.SetActive(false);

        var flash = image(world, canvas, "SSJFlash", "UI/Dim", new Vector2(640, 360), new Vector2(1280, 720));
        flash.Color = new Color(1, 0.95f, 0.6f, 0);
        hud.animMaskSSJ = flash.Object.AddComponent<Animator>();
        // The run state lasts 0.5 s and hands over to the looping idle, so a flash ends without a
        // stop call.
        hud.animMaskSSJ.AddState("run", 0.5f, next: "idle").AddState("idle", 1, loop: true);
        var flashLook = flash.Object.AddComponent<HudAnimation>();
        flashLook.anim = hud.animMaskSSJ;
        flashLook.target = flash;
        flashLook.look = HudAnimation.Look.Flash;
        flashLook.peakAlpha = 0.7f;
        flash.Object.SetActive(false);
    }

    private static void buildBanners(World world, SceneObject canvas, GUIINGAME hud)
    {
        for (var n = 1; n <= roundBanners; n++)
        {
            var banner = image(world, canvas, "Round" + n, "HUD/round" + n, bannerAt, bannerSize);
            // Added in ascending order, so in a list that starts empty round n sits at index n -
            // 1: round 3 is listRound[2].
            hud.listRound.Add(hidden(banner.Object));
        }

        hud.objRoundFinal = hidden(image(world, canvas, "RoundFinal", "HUD/finalRound", bannerAt, bannerSize).Object);

        // The GET READY line goes into objFinalRound, while the final-round banner above is
        // objRoundFinal; the two names are easy to swap.
        var ready = text(world, canvas, "GetReady", "GET READY", new Vector2(640, 470), new Vector2(500, 50), 40, TextAlign.Center, Color.FromHex("#FFE08A"));
        hud.objFinalRound = ready.Object;
        hud.listObjDisable.Add(ready.Object);

        var count = image(world, canvas, "CountIn", "HUD/count3", new Vector2(640, 320), new Vector2(320, 320));
        hud.imgCountIn = count;
        hud.txtFirstGame = hidden(count.Object);
    }
}
