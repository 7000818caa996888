using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Rewards.Missions;

/// <summary>
/// The trophy tab: 42 rows in a scroll view. The wheel and a drag scroll it; the arrows walk
/// the claim buttons and the list keeps the focused row and its neighbours in view. Rows whose
/// button lies outside the viewport take no pointer and no focus, since the window clips them.
/// </summary>
public sealed class TrophyMissionController : Behaviour
{
    public static TrophyMissionController? ins;

    public List<ArchieUI> listUI = [];

    public ScrollView? scroll;

    /// <summary>Height of one row and its gap, canvas pixels.</summary>
    public float rowPitch = 100f;

    /// <summary>Canvas pixels one wheel notch scrolls.</summary>
    public float wheelStep = 100f;

    /// <summary>The scroll bar's thumb and the height of its track.</summary>
    public SceneObject? thumb;

    public float trackHeight;

    private List<GameArchie> _goals = [];

    protected override void Awake() => ins = this;

    protected override void OnEnable()
    {
        GameSave.strTrophy = string.Empty;
        if (!GameSave.isClickRestore)
        {
            fill();
        }
    }

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    public void fill()
    {
        _goals = TASKDEFINE.getListArchie().archies;
        for (var i = 0; i < listUI.Count && i < _goals.Count; i++)
        {
            listUI[i].fill(_goals[i], MissionClaims.markerKey(_goals, i));
        }

        updateReach();
    }

    public string getValBackup()
    {
        GameSave.strTrophy = MissionClaims.backupText(TASKDEFINE.getListArchie().archies);
        return GameSave.strTrophy;
    }

    /// <summary>After a restore: the rows take their restored claim state.</summary>
    public void getDataFromServer()
    {
        GameSave.isClickRestore = false;
        _goals = TASKDEFINE.getListArchie().archies;
        for (var i = 0; i < listUI.Count && i < _goals.Count; i++)
        {
            var row = listUI[i];
            row.fill(_goals[i], MissionClaims.markerKey(_goals, i));
            row.valEnd = i < MissionRestore.listTrophy.Count ? MissionRestore.listTrophy[i] : row.valStart;
        }

        checkClearMission();
    }

    /// <summary>Row reconciliation; a trophy restarts when its claim changed, or when it stays unclaimed.</summary>
    public void checkClearMission()
    {
        for (var i = 0; i < listUI.Count && i < _goals.Count; i++)
        {
            var row = listUI[i];
            var restart = row.valEnd != row.valStart || row.valStart == 0;
            row.clearMission();
            if (restart)
            {
                row.showPercent(_goals[i].resetPercent());
            }
        }
    }

    /// <summary>Scrolls so the row at <paramref name="index"/> is the first one shown.</summary>
    public void scrollTo(int index)
    {
        if (scroll is not null)
        {
            scroll.Velocity = Vector2.Zero;
            scroll.Offset = new Vector2(0, -index * rowPitch);
        }

        updateReach();
    }

    /// <summary>Index of the first row in view.</summary>
    public int firstShown => scroll is null ? 0 : (int)MathF.Round(-scroll.Offset.Y / rowPitch);

    protected override void LateUpdate()
    {
        if (scroll is null)
        {
            return;
        }

        var wheel = World.Input.WheelDelta;
        if (wheel != 0)
        {
            scroll.Velocity = Vector2.Zero;
            scroll.Offset += new Vector2(0, wheel * wheelStep);
        }

        followFocus();
        updateReach();
        moveThumb();
    }

    private void moveThumb()
    {
        if (thumb is null || scroll is null || thumb.GetComponent<UIElement>() is not { } face)
        {
            return;
        }

        var range = scroll.MaxOffset.Y - scroll.MinOffset.Y;
        var t = range <= 0 ? 0 : Math.Clamp((scroll.MaxOffset.Y - scroll.Offset.Y) / range, 0, 1);
        var travel = (trackHeight - face.Size.Y) / 2;
        thumb.LocalPosition = new Vector3(0, -travel + (2 * travel * t), 0);
    }

    // Keeps one row beyond the focused one in view each way, so the next arrow always has a row to land on.
    private void followFocus()
    {
        var focused = World.UI.FocusedButton;
        if (focused is null || scroll is null)
        {
            return;
        }

        var index = listUI.FindIndex(r => r.btnGet == focused || (r.btnDone is { } mark && mark.GetComponent<Button>() == focused));
        if (index < 0)
        {
            return;
        }

        var view = viewHeight();
        var top = -scroll.Offset.Y;
        var wantTop = Math.Max(0, index - 1) * rowPitch;
        var wantBottom = (Math.Min(listUI.Count - 1, index + 1) + 1) * rowPitch;
        if (wantTop < top)
        {
            scroll.Velocity = Vector2.Zero;
            scroll.Offset = new Vector2(0, -wantTop);
        }
        else if (wantBottom > top + view)
        {
            scroll.Velocity = Vector2.Zero;
            scroll.Offset = new Vector2(0, -(wantBottom - view));
        }
    }

    private float viewHeight() => scroll?.Object.GetComponent<UIElement>()?.Size.Y ?? rowPitch;

    // Only a claim button whose centre is inside the viewport can be pressed or focused.
    private void updateReach()
    {
        var viewport = scroll?.Object.GetComponent<UIElement>();
        if (viewport is null)
        {
            return;
        }

        var rect = viewport.CanvasRect;
        foreach (var row in listUI)
        {
            reach(row.btnGet?.Object, rect);
            reach(row.btnDone, rect);
        }
    }

    private static void reach(SceneObject? o, RectF viewport)
    {
        if (o?.GetComponent<Image>() is not { } face || o.GetComponent<Button>() is not { } button)
        {
            return;
        }

        var centre = face.CanvasRect.Center;
        var inside = centre.Y > viewport.Y && centre.Y < viewport.Y + viewport.Height;
        face.RaycastTarget = inside;
        button.Focusable = inside;
    }
}
