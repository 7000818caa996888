/*
 * Prepares the level strip each time the panel is enabled and decides how it moves. OnEnable
 * resets the movement flags, reads the level for the current mode and then takes one of three
 * routes: free choice waits for the player, while a win or a loss sets yStart, yEnd and lvSave and
 * starts a delayed move. Update carries the strip to yEnd, after which confirmLater() and load()
 * lead to confirm(), which stores the level and swaps this panel for the ready panel.
 * autoConfirm() runs beside this as a time limit.
 */
using System.Collections;
using System.Globalization;
using KiClash.Engine.Timing;

namespace KiClash.Game.Menus.Play;

// The panel shown: where the strip starts and what it does next.
public sealed partial class PlayController
{
    /// <summary>
    /// confirm() shows the ready panel before hiding this one, so the top bar stays out of arrow
    /// navigation during the hand-over.
    /// </summary>
    protected override void OnDisable() => LadderFocus.refresh();

    protected override void OnEnable()
    {
        LadderFocus.refresh();
        GameSave.isSelectLevelOk = false;
        // isSelectLevelOk is cleared first because this sequence checks it after its wait to see
        // whether a level was already confirmed.
        StartSequence(autoConfirm());

        isPause = false;
        isMoveUp = false;
        isMoveDown = false;
        isLoading = false;
        isSeek = false;
        objBack?.SetActive(GameSave.ReadPlayerPrefebsString(DEFINE.DONE_TUT_PLAY) == "YES");

        var hero = heroPicture();
        setSprite(imgHero, hero);
        setSprite(imgHeroReady, hero);
        isTouch = false;
        setSprite(imgBackgroundMode, UIController.ins?.getSpritesBackground());

        var advance = GameSave.gameMode;
        if (txtMode is not null)
        {
            txtMode.Value = advance ? "ADVANCE" : "NORMAL";
        }

        lv = advance ? GameSave.getLevelPlayAdvance() : GameSave.getLevelPlayNormal();
        objAdvance?.SetActive(advance);
        objNormal?.SetActive(!advance);

        var free = isFreeChoice;
        if (free)
        {
            // Raises lv to the top so that the loop below activates the buttons up to LEVELMAX,
            // not just those up to the saved level.
            lv = DEFINE.LEVELMAX;
        }

        foreach (var b in activeButtons)
        {
            if (b.id <= lv)
            {
                b.Object.SetActive(true);
            }

            b.readData(lv);
        }

        if (activeScroll is { } scroll)
        {
            // Dragging by hand is for free choice only; otherwise the strip moves by itself.
            scroll.Vertical = free;
            scroll.Velocity = System.Numerics.Vector2.Zero;
            scroll.MinOffset = new System.Numerics.Vector2(0, lowestPosition);
            scroll.MaxOffset = new System.Numerics.Vector2(0, positionOf(free ? ladderTop : Math.Max(1, lv)));
        }

        if (free)
        {
            lvSave = Math.Clamp(GameSave.ReadPlayerPrefebsInt(DEFINE.LV_SELECT_MAXLV), 1, ladderTop);
            setContent(0, positionOf(lvSave));
            // Equal ends leave no distance to travel, and the return skips both start methods, so
            // no move or delayed confirm is queued.
            yStart = yEnd = contentY;
            refreshLabels();
            return;
        }

        if (GameSave.resultGame == "LOSE")
        {
            startAfterLoss();
        }
        else
        {
            // "WIN" is what the menu sets each time it is shown; anything else starts the same way.
            startAfterWin();
        }

        refreshLabels();
    }

    /// <summary>
    /// Starts one level lower and climbs. With lv 5 the strip is placed at level 4, yEnd is level 5
    /// and lvSave is 5. At level 1 or less there is nothing lower to climb from, so it rests at the
    /// bottom and confirms after stepDelay.
    /// </summary>
    private void startAfterWin()
    {
        if (lv <= 1)
        {
            setContent(contentX, lowestPosition);
            lvSave = 1;
            StartSequence(confirmLater(stepDelay));
            return;
        }

        setContent(0, positionOf(lv - 1));
        lvSave = lv;
        yStart = contentY;
        yEnd = positionOf(lv);
        StartSequence(moveLater(up: true));
    }

    /// <summary>
    /// Mirrors the win by dropping from one level higher: with lv 4 the strip starts at level 5 and
    /// falls to 4. lv itself is not lowered here; the saved level is taken as the one to play.
    /// </summary>
    private void startAfterLoss()
    {
        if (lv <= 0)
        {
            setContent(contentX, lowestPosition);
            lvSave = 1;
            StartSequence(confirmLater(stepDelay));
            return;
        }

        if (lv == 1)
        {
            setContent(contentX, lossFromFirst);
            yStart = contentY;
            yEnd = lowestPosition;
            lvSave = 1;
            StartSequence(moveLater(up: false));
            return;
        }

        setContent(0, positionOf(lv + 1));
        lvSave = lv;
        yStart = contentY;
        yEnd = positionOf(lv);
        StartSequence(moveLater(up: false));
    }

    /// <summary>Where the strip starts after a loss at level 1: a little above it, so the drop shows.</summary>
    public const float lossFromFirst = 640f;

    private float contentX => activeScroll?.Content?.LocalPosition.X ?? 0f;

    /// <summary>
    /// Calls confirm() directly, not load(), so isPause does not hold it back. Free choice is
    /// exempt.
    /// </summary>
    private IEnumerator autoConfirm()
    {
        yield return Wait.Seconds(autoConfirmDelay);
        if (!GameSave.isSelectLevelOk && !isFreeChoice)
        {
            confirm();
        }
    }

    /// <summary>
    /// Only raises a flag after the wait; Update does the moving and calls arrived() at yEnd.
    /// </summary>
    private IEnumerator moveLater(bool up)
    {
        yield return Wait.Seconds(stepDelay);
        isMoveUp = up;
        isMoveDown = !up;
    }

    /// <summary>
    /// Goes through load(), so a pause set during the wait drops this confirm, and resetRun() alone
    /// does not start it again.
    /// </summary>
    private IEnumerator confirmLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        load();
    }

    private string heroPicture()
    {
        var unlocked = GameSave.getCurrentSJJ();
        return "SSJ_" + GameSave.getTypeHero() + "/SSJ" + (unlocked == 0 ? 1 : unlocked).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A null or empty name keeps the current picture, as when no UIController exists to supply a
    /// background.
    /// </summary>
    private static void setSprite(Engine.UI.Image? image, string? sprite)
    {
        if (image is not null && !string.IsNullOrEmpty(sprite))
        {
            image.Sprite = sprite;
        }
    }
}
