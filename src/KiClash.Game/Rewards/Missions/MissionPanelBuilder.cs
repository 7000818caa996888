/*
 * Builds the mission screen's object tree and wires it to its behaviours; filling the rows and
 * switching tabs is left to MissionController, DailyMission and TrophyMissionController. Build
 * makes the frame and the two tab buttons, then dailyTab and trophyTab each create an inactive
 * tab, put their rows into the behaviour's listUI and hand that behaviour back through an out
 * parameter. Both use Row for a single goal's line, and the caller then sets what a claim
 * triggers. Rows are matched to goals by index, so the order in which they are added to listUI
 * must be the order of the goal list.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Home.HomeKit;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Rewards.Missions;

/// <summary>The mission screen: two tabs over the four daily rows and the scrolling list of 42 trophies.</summary>
public static class MissionPanelBuilder
{
    /// <summary>
    /// Distance from one row to the next; with rows 88 high it leaves a gap of 8. The window
    /// height, the scroll range and the wheel step are derived from it and follow a change.
    /// </summary>
    public const float RowPitch = 96f;

    public static readonly Vector2 RowSize = new(900, 88);

    /// <summary>The trophy list's window, in the frame: four rows at a time.</summary>
    public static readonly Vector2 ViewportSize = new(940, 4 * RowPitch);

    /// <summary>
    /// Top edge of the list area in both tabs, with y growing downwards. The window is 4 * 96 = 384
    /// high and so ends at 234, just above the footer text centred on 262.
    /// </summary>
    public const float ListTop = -150f;

    public static SceneObject Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var root = Screen(world, canvas, "PanelMission", "MISSIONS", ui, out var frame);
        var screen = root.AddComponent<MissionController>();

        // The backup asks both lists for their claims while the screen may never have been opened.
        MissionController.ins = screen;

        // The lambda runs on a click, not here, so select can rely on the tab objects that are
        // assigned further down.
        var daily = tab(world, frame, "btnDaily", "DAILY", new Vector2(-135, -178), () => screen.select(0), Key.Q);
        screen.dailyHigh = daily.High;
        screen.txtDaily = daily.Label;
        var trophy = tab(world, frame, "btnTrophy", "TROPHIES", new Vector2(135, -178), () => screen.select(1), Key.E);
        screen.trophyHigh = trophy.High;
        screen.txtTropy = trophy.Label;

        screen.objDaily = dailyTab(world, frame, out screen.dailyMission);
        screen.objGame = trophyTab(world, frame, out screen.trophyMission);
        // Daily rows already report to doneDaily; a trophy claim has to rewrite the footer
        // instead, which counts the claimed trophies. The loop must come after trophyTab, which
        // sets trophyMission and fills its list.
        foreach (var row in screen.trophyMission.listUI)
        {
            row.onClaimed = screen.refreshFooter;
        }

        // One footer serves both tabs: it stays empty until writeDeadline puts in the time left
        // today or the trophy count.
        screen.txtDeadLine = text(world, frame, "txtDeadLine", string.Empty, new Vector2(0, 262), new Vector2(800, 28), 21, color: Soft);

        // Shown only when a list really fails to come up; refresh starts today's missions again.
        var error = world.CreateInactive("objError", frame);
        text(world, error, "Message", "The missions could not be loaded.", new Vector2(0, 0), new Vector2(700, 40), 28);
        screen.objError = error;
        // A sibling of the error panel rather than its child, so it has to be hidden and shown on
        // its own.
        var refresh = Menus.Ui.MenuKit.Button(world, frame, "btnRefresh", "UI/ButtonBlue", "REFRESH", new Vector2(0, 80), new Vector2(240, 72), Key.None, 28);
        refresh.OnClick.AddListener(screen.btnReset);
        refresh.Object.SetActive(false);
        screen.btnRefresh = refresh.Object;
        return root;
    }

    /// <summary>
    /// The returned highlight and label are what select later switches and recolours.
    /// </summary>
    private static (SceneObject High, Text Label) tab(World world, SceneObject frame, string name, string label, Vector2 at, Action onClick, Key key)
    {
        var button = Menus.Ui.MenuKit.Button(world, frame, name, "Rewards/Tab", string.Empty, at, new Vector2(250, 64), key, 30);
        button.OnClick.AddListener(onClick);
        var high = image(world, button.Object, "High", "Rewards/TabOn", Vector2.Zero, new Vector2(250, 64));
        // The button must come with a child named "Label" that carries a Text, or this fails with
        // a null reference.
        var text = button.Object.Find("Label")!.GetComponent<Text>()!;
        text.Value = label;
        // The highlight was added after the label and would cover it, so the label moves to the
        // end of the siblings.
        text.Object.SetAsLastSibling();
        // Only Q and E are known here: a tab given another key would be labelled "E".
        UiKit_key(world, button.Object, key == Key.Q ? "Q" : "E");
        return (high.Object, text);
    }

    /// <summary>
    /// Kept outside tab because the local variable text there hides the imported text method.
    /// </summary>
    private static void UiKit_key(World world, SceneObject button, string key) =>
        text(world, button, "Key", key, new Vector2(104, 18), new Vector2(30, 22), 16, color: Soft);

    private static SceneObject dailyTab(World world, SceneObject frame, out DailyMission daily)
    {
        // Inactive while it is being built; select activates the tab that is to be shown.
        var tab = world.CreateInactive("objDaily", frame);
        daily = tab.AddComponent<DailyMission>();
        // Set by hand so that the instance can be reached before the tab is first opened, as the
        // backup needs.
        DailyMission.ins = daily;
        // Four rows for the four goals of a daily set. DailyMission.fill hides rows without a
        // goal, but a fifth goal would get no row.
        for (var i = 0; i < 4; i++)
        {
            // Row centres lie at -106, -10, 86 and 182: the list top plus half a row, then one
            // pitch each.
            var row = Row(world, tab, MissionClaims.rowName(i), new Vector2(0, ListTop + (RowSize.Y / 2) + (i * RowPitch)), daily: true);
            row.onClaimed = daily.doneDaily;
            daily.listUI.Add(row);
        }

        var empty = text(world, tab, "objEmpty", "No daily missions today. Come back tomorrow!", new Vector2(0, 40), new Vector2(800, 40), 28, color: Soft);
        empty.Object.SetActive(false);
        daily.objEmpty = empty.Object;
        return tab;
    }

    private static SceneObject trophyTab(World world, SceneObject frame, out TrophyMissionController trophies)
    {
        // The rows must all be in listUI before this tab is activated, because enabling it already
        // fills them.
        var tab = world.CreateInactive("objGame", frame);
        var viewport = image(world, tab, "Viewport", "UI/Dim", new Vector2(0, ListTop + (ViewportSize.Y / 2)), ViewportSize, raycast: true);
        viewport.Color = new Color(0, 0, 0, 0.18f);
        var content = world.CreateObject("Content", viewport.Object);
        var scroll = viewport.Object.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.MaxOffset = Vector2.Zero;
        // The content moves up by at most its own height less the window: 42 * 96 - 384 = 3648. At
        // that offset the last row stands where the fourth one stood at the start.
        scroll.MinOffset = new Vector2(0, -((TASKDEFINE.TrophyCount * RowPitch) - ViewportSize.Y));

        trophies = tab.AddComponent<TrophyMissionController>();
        TrophyMissionController.ins = trophies;
        trophies.scroll = scroll;
        trophies.rowPitch = RowPitch;
        trophies.wheelStep = RowPitch;
        for (var i = 0; i < TASKDEFINE.TrophyCount; i++)
        {
            // Measured from the window's centre: -192 + 44 + 4 puts the first row at -144, which
            // leaves 4 above it, half of the gap between rows.
            var y = (-ViewportSize.Y / 2) + (RowSize.Y / 2) + 4 + (i * RowPitch);
            trophies.listUI.Add(Row(world, content, MissionClaims.rowName(i), new Vector2(-10, y), daily: false));
        }

        var track = image(world, tab, "ScrollTrack", "Rewards/ScrollTrack", new Vector2(478, ListTop + (ViewportSize.Y / 2)), new Vector2(14, ViewportSize.Y));
        var thumb = image(world, track.Object, "Thumb", "Rewards/ScrollThumb", new Vector2(0, 0), new Vector2(14, 60));
        trophies.thumb = thumb.Object;
        // Has to equal the height of the track image above.
        trophies.trackHeight = ViewportSize.Y;
        return tab;
    }

    /// <summary>One goal's row: title, bar and progress, the gold it pays and the claim button.</summary>
    public static ArchieUI Row(World world, SceneObject parent, string name, Vector2 at, bool daily)
    {
        var plate = image(world, parent, name, "Rewards/Row", at, RowSize);
        var o = plate.Object;
        var row = o.AddComponent<ArchieUI>();
        row.isMissionDaily = daily;
        row.txtDescriptions = text(world, o, "txtDescriptions", string.Empty, new Vector2(-200, -15), new Vector2(460, 36), 27, TextAlign.Left);
        image(world, o, "BarBack", "Rewards/BarBack", new Vector2(-200, 20), new Vector2(460, 24));
        // Same place and size as the back plate, so the visible part of the fill shows the
        // progress against it. The percent text is made later to lie on top.
        row.imgFill = image(world, o, "imgFill", "Rewards/BarFill", new Vector2(-200, 20), new Vector2(460, 24));
        row.imgFill.FillMethod = FillMethod.Horizontal;
        row.txtPercent = text(world, o, "txtPercent", string.Empty, new Vector2(-200, 20), new Vector2(440, 24), 18);

        image(world, o, "Gold", "Dialogs/GoldPile", new Vector2(112, 0), new Vector2(64, 48));
        row.txtReward = text(world, o, "txtReward", string.Empty, new Vector2(218, 0), new Vector2(140, 40), 30, TextAlign.Left, Gold);

        // Starts with the locked look; the image is handed to the row below so that it can be
        // changed.
        var claim = Menus.Ui.MenuKit.Button(world, o, "btnGet", "Dialogs/ClaimLocked", "CLAIM", new Vector2(370, 0), new Vector2(150, 64), Key.None, 26);
        claim.OnClick.AddListener(row.getReward);
        row.btnGet = claim;
        row.imgBtnGet = claim.Object.GetComponent<Image>();

        // The claimed mark takes the keyboard focus too (pressing it does nothing), so the arrows
        // walk every row of the list, claimed ones included.
        var mark = image(world, o, "btnDone", "UI/Dim", new Vector2(370, 0), new Vector2(150, 64), raycast: true);
        // Almost transparent, so only the check and the label are seen, while the plate still
        // takes the pointer over the claim button in the same place.
        mark.Color = new Color(0, 0, 0, 0.01f);
        mark.Object.AddComponent<Button>();
        var done = mark.Object;
        image(world, done, "Check", "Dialogs/IconCheck", new Vector2(-46, 0), new Vector2(48, 48));
        text(world, done, "Label", "CLAIMED", new Vector2(22, 0), new Vector2(100, 30), 20, color: new Color(0.6f, 1f, 0.6f, 1f));
        done.SetActive(false);
        row.btnDone = done;
        return row;
    }
}
