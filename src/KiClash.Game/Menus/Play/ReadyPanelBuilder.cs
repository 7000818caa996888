/*
 * Builds the ready panel's object tree once and hands its pieces to a ReadyController, which fills
 * them in whenever the panel is shown. Build creates the panel inactive, so texts and sprites set
 * here are placeholders until ReadyController.OnEnable writes the current level, background and
 * enemies. One layout per enemy count is made up front, and the controller switches between them
 * instead of creating objects per level. The loading cover is built outside the panel and stored
 * on the UIController, because starting a match switches the panel off while the cover has to
 * show.
 */
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Play;

/// <summary>
/// The ready panel (the hero against the level's enemies, one layout per enemy count) and the
/// loading cover that hides the battle while it opens.
/// </summary>
public static class ReadyPanelBuilder
{
    /// <summary>
    /// Above PlayPanelBuilder.SortOrder (1), so the cover draws over the canvas that holds the
    /// level select and this panel.
    /// </summary>
    public const int LoadingSortOrder = 50;

    /// <summary>Portrait centres and size of each layout, for 1 to 4 enemies.</summary>
    public static readonly (Vector2[] Slots, float Size)[] Layouts =
    [
        ([new(920, 380)], 250),
        ([new(800, 380), new(1040, 380)], 200),
        ([new(920, 260), new(800, 470), new(1040, 470)], 170),
        ([new(800, 265), new(1040, 265), new(800, 475), new(1040, 475)], 160),
    ];

    public static SceneObject Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var panel = world.CreateInactive("PanelReady", canvas);
        var ready = panel.AddComponent<ReadyController>();

        ready.imgBackground = UiKit.image(world, panel, "imgBackground", PlayPanelBuilder.NormalBackdrop, new Vector2(640, 360), new Vector2(1280, 720));
        ready.imgBackground.RaycastTarget = true;
        var dim = UiKit.image(world, panel, "Dim", "UI/Dim", new Vector2(640, 360), new Vector2(1280, 720));
        dim.Color = new Color(0, 0, 0, 0.35f);

        var titlePlate = UiKit.image(world, panel, "TitlePlate", "Ladder/Plate", new Vector2(640, 52), new Vector2(380, 100));
        ready.txtTitle = UiKit.text(world, titlePlate.Object, "txtTitle", "NORMAL", new Vector2(0, -4), new Vector2(340, 70), 50, color: Color.FromHex("#FFD75A"));
        ready.txtLevel = UiKit.text(world, panel, "txtLevel", "LEVEL 1", new Vector2(640, 128), new Vector2(400, 56), 38);

        var hero = UiKit.image(world, panel, "imgHeroReady", "SSJ_SONGOKU/SSJ1", new Vector2(290, 410), new Vector2(360, 480));
        hero.PreserveAspect = true;
        // Needs ui.objPlay to hold the built level select already; otherwise this block is skipped
        // without an error and the PlayController keeps null for both the hero image and the ready
        // panel.
        if (ui.objPlay?.GetComponent<PlayController>() is { } play)
        {
            play.imgHeroReady = hero;
            play.objReady = panel;
        }

        UiKit.image(world, panel, "Vs", "Ladder/Vs", new Vector2(560, 400), new Vector2(200, 164));

        for (var n = 1; n <= Layouts.Length; n++)
        {
            var layout = world.CreateObject("Layout" + n, panel);
            // For 1 to 4 this is the controller's own list, so adding to it below fills list1 to
            // list4. A fifth entry in Layouts would get a throwaway empty list here and its
            // portraits would be lost to the controller.
            var slots = ready.slots(n);
            var (centres, size) = Layouts[n - 1];
            for (var i = 0; i < centres.Length; i++)
            {
                slots.Add(portrait(world, layout, i, centres[i], size));
            }

            layout.SetActive(false);
            // Order matters: showLayout turns on index n - 1, so three enemies light listGO[2].
            // The list's count is also the limit past which names are shown as text instead.
            ready.listGO.Add(layout);
        }

        // Stands in for the portraits when a level has more enemies than there are layouts, five
        // or more with the present four.
        var names = UiKit.image(world, panel, "NamesPlate", "UI/Panel", new Vector2(920, 370), new Vector2(440, 380));
        ready.txtNames = UiKit.text(world, names.Object, "txtNames", string.Empty, Vector2.Zero, new Vector2(400, 340), 30);
        ready.txtNames.Wrap = true;
        ready.objNames = names.Object;
        names.Object.SetActive(false);

        // Shares its centre with the names plate, but the two never show together: with a problem
        // set, the controller calls showLayout(0), which hides the layouts and the names.
        var problemPlate = UiKit.image(world, panel, "ProblemPlate", "UI/Panel", new Vector2(920, 370), new Vector2(560, 400));
        ready.txtProblem = UiKit.text(world, problemPlate.Object, "txtProblem", string.Empty, Vector2.Zero, new Vector2(500, 350), 24, color: Color.FromHex("#FFB0A0"));
        ready.txtProblem.Wrap = true;
        ready.objProblem = problemPlate.Object;
        problemPlate.Object.SetActive(false);

        var fight = MenuKit.Button(world, panel, "btnPlay", "UI/ButtonGreen", "FIGHT!  [Enter]", new Vector2(920, 650), new Vector2(340, 96), Key.Enter, 38);
        fight.OnClick.AddListener(ready.play);
        ready.btnPlay = fight;
        var pulse = fight.Object.AddComponent<Animator>();
        // The name must stay "run": ReadyController plays that state and scales the button only
        // while it is active. The 1.2 seconds match the period of its sine, which swings the scale
        // between 0.96 and 1.04.
        pulse.AddState("run", 1.2f, loop: true);
        ready.animatorPlay = pulse;

        var back = MenuKit.Button(world, panel, "btnBack", "UI/ButtonBlue", "BACK  [Esc]", new Vector2(130, 666), new Vector2(210, 72), Key.Escape, 26);
        back.OnClick.AddListener(() =>
        {
            ready.back();
            BGMController.ins?.runAudioGamePlay();
            ui.btnBackHome(panel);
        });

        ui.objLoadingFake = loadingCover(world, ready);
        return panel;
    }

    // A frame holding the portrait and, under it, the enemy's name.
    private static Image portrait(World world, SceneObject layout, int index, Vector2 centre, float size)
    {
        var frame = world.CreateObject("Enemy" + (index + 1), layout);
        frame.LocalPosition = new Vector3(centre, 0);
        // Added before the portrait so that it is drawn behind it.
        Glowing(world, frame, size);
        var picture = UiKit.image(world, frame, "Portrait", null, Vector2.Zero, new Vector2(size, size));
        // The floor of 170 keeps names legible on small portraits: size 250 gives 225 wide, while
        // 160 would give 144 and gets 170. With four enemies the upper plate ends at 265 + 94 + 23
        // = 382, just above the lower portraits' top edge at 395.
        var plate = UiKit.image(world, frame, "NamePlate", "UI/Pill", new Vector2(0, (size / 2) + 14), new Vector2(Math.Max(170, size * 0.9f), 46));
        // The controller finds this label as the first Text under the portrait's parent, so
        // another Text added to the frame ahead of it would receive the name instead.
        UiKit.text(world, plate.Object, "txtName", string.Empty, new Vector2(0, -2), new Vector2(Math.Max(160, size * 0.85f), 40), 24);
        return picture;
    }

    private static void Glowing(World world, SceneObject frame, float size) =>
        UiKit.image(world, frame, "Glow", "Ladder/NodeGlow", Vector2.Zero, new Vector2(size * 1.35f, size * 1.35f)).Color = new Color(1f, 0.55f, 0.45f, 0.75f);

    private static SceneObject loadingCover(World world, ReadyController ready)
    {
        // Created without a parent and with its own canvas, so it stays visible after
        // ReadyController.play deactivates the panel.
        var cover = world.CreateInactive("LoadingFake");
        cover.AddComponent<Canvas>().SortOrder = LoadingSortOrder;
        var controller = cover.AddComponent<LoadingCover>();
        var backdrop = UiKit.image(world, cover, "imgBackgroundLoading", PlayPanelBuilder.NormalBackdrop, new Vector2(640, 360), new Vector2(1280, 720));
        backdrop.RaycastTarget = true;
        ready.imgBackgroundLoading = backdrop;
        var dim = UiKit.image(world, cover, "Dim", "UI/Dim", new Vector2(640, 360), new Vector2(1280, 720));
        dim.Color = new Color(0.04f, 0.02f, 0.1f, 0.55f);
        UiKit.text(world, cover, "Title", "GET READY", new Vector2(640, 300), new Vector2(800, 100), 72, color: Color.FromHex("#FFD75A"));
        UiKit.image(world, cover, "Track", "Ladder/BarTrack", new Vector2(640, 420), new Vector2(640, 40));
        var fill = UiKit.image(world, cover, "Fill", "Ladder/BarFill", new Vector2(640, 420), new Vector2(640, 40));
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        controller.LoadingBar = fill;
        controller.txtLoading = UiKit.text(world, cover, "txtLoading", "Loading 0%", new Vector2(640, 480), new Vector2(500, 50), 30);
        return cover;
    }
}
