using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Menus.Video;

/// <summary>
/// The two video services and the full-screen player they show their videos in, on a canvas
/// above every other panel, dialogs and the loading cover included.
/// </summary>
public static class VideoPanelBuilder
{
    public const int VideoSortOrder = 100;

    /// <summary>Builds the services and the player on its own top canvas. Returns the player's panel, switched off.</summary>
    public static SceneObject Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.CreateObject("AdsManager").AddComponent<AdsManager>();
        world.CreateObject("VideoAdService").AddComponent<VideoAdService>();

        var canvas = world.CreateObject("CanvasVideo");
        canvas.AddComponent<Canvas>().SortOrder = VideoSortOrder;
        var host = world.CreateObject("VideoPlayer", canvas);
        var player = host.AddComponent<VideoAdPlayer>();
        var panel = world.CreateObject("PanelVideo", host);
        player.panel = panel;

        var backing = image(world, panel, "Backing", "UI/Dim", new Vector2(640, 360), new Vector2(1280, 720), raycast: true);
        backing.Color = new Color(0.02f, 0.02f, 0.05f, 1);
        player.clip = buildClip(world, panel);
        buildChrome(world, panel, player);

        panel.SetActive(false);
        return panel;
    }

    private static VideoClip buildClip(World world, SceneObject panel)
    {
        var root = world.CreateObject("Clip", panel);
        var clip = root.AddComponent<VideoClip>();
        clip.sky = image(world, root, "Sky", "Video/Sky", new Vector2(640, 360), new Vector2(1280, 720));
        for (var i = 0; i < 2; i++)
        {
            clip.clouds.Add(image(world, root, "Clouds" + i, "Video/Clouds", new Vector2(640 + (i * VideoClip.cloudWidth), 190), new Vector2(VideoClip.cloudWidth, 300)));
        }

        clip.arena = image(world, root, "Arena", "Video/Arena", new Vector2(640, 800), new Vector2(944, 320));
        clip.streaks = image(world, root, "Streaks", "Video/Streaks", new Vector2(640, 360), new Vector2(2560, 720));
        clip.trail = image(world, root, "Trail", "Video/Trail", new Vector2(-500, 560), new Vector2(520, 150));
        clip.flyer = image(world, root, "Flyer", "Video/Flyer", new Vector2(-260, 560), new Vector2(460, 240));
        clip.title = image(world, root, "Title", "Title/Logo", new Vector2(640, 150), new Vector2(645, 240));
        clip.tagline = text(world, root, "Tagline", "76 levels to climb. 20 forms to unlock.", new Vector2(640, 275), new Vector2(900, 50), 36, TextAlign.Center, Color.FromHex("#FFF3C4"));
        clip.pose(0);
        return clip;
    }

    // What the player draws over the clip: who it is from, the count to the reward, the close
    // button (usable from the first frame, so the video can always be skipped) and a status line.
    private static void buildChrome(World world, SceneObject panel, VideoAdPlayer player)
    {
        var tag = image(world, panel, "Sponsor", "UI/Pill", new Vector2(150, 52), new Vector2(250, 52));
        tag.Color = new Color(1, 1, 1, 0.9f);
        player.txtSponsor = text(world, tag.Object, "Label", LocalRewardedAd.sponsor, Vector2.Zero, new Vector2(240, 44), 22);

        var back = image(world, panel, "CountdownBack", "Video/RingBack", new Vector2(1108, 56), new Vector2(76, 76));
        var ring = image(world, back.Object, "Ring", "Video/Ring", Vector2.Zero, new Vector2(76, 76));
        ring.FillMethod = FillMethod.Radial360;
        player.imgCountdown = ring;
        player.txtCountdown = text(world, ring.Object, "Seconds", "5", Vector2.Zero, new Vector2(70, 50), 32);

        var close = plateButton(world, panel, "btnClose", "Video/Close", new Vector2(1214, 56), new Vector2(76, 76), Key.Escape, player.close);

        // Esc or a click skips; the focus never lands here, so Enter (or A) cannot throw the reward away.
        close.Focusable = false;
        player.txtClose = text(world, close.Object, "Label", VideoAdPlayer.skipLabel, new Vector2(-20, 56), new Vector2(150, 30), 20, TextAlign.Center, Color.FromHex("#FFE08A"));

        var bar = image(world, panel, "StatusBar", "UI/Pill", new Vector2(640, 668), new Vector2(760, 58));
        bar.Color = new Color(1, 1, 1, 0.92f);
        player.txtStatus = text(world, bar.Object, "Status", VideoAdPlayer.statusWatching, Vector2.Zero, new Vector2(740, 48), 26);
    }
}
