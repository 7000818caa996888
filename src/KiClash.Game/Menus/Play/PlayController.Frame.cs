using System.Collections;
using System.Globalization;
using KiClash.Engine.Input;
using KiClash.Engine.Timing;

namespace KiClash.Game.Menus.Play;

// Every frame: the climb, the clamp once touched, touches and keys.
public sealed partial class PlayController
{
    protected override void Update()
    {
        var dt = World.Clock.DeltaTime;
        readPointer();
        readKeys();

        if (isTouch)
        {
            var top = positionOf(isFreeChoice ? ladderTop : lv);
            contentY = Math.Clamp(contentY, lowestPosition, Math.Max(lowestPosition, top));
        }

        if (isMoveUp)
        {
            if (yStart < yEnd)
            {
                yStart = Math.Min(yEnd, yStart + (upSpeed * dt));
                setContent(0, yStart);
            }
            else
            {
                isMoveUp = false;
                arrived();
            }
        }

        if (isMoveDown)
        {
            if (yStart > yEnd)
            {
                yStart = Math.Max(yEnd, yStart - (downSpeed * dt));
                setContent(0, yStart);
            }
            else
            {
                isMoveDown = false;
                arrived();
            }
        }

        if (isSeek)
        {
            var target = positionOf(lvSave);
            var y = contentY;
            var step = seekSpeed * World.Clock.UnscaledDeltaTime;
            contentY = Math.Abs(target - y) <= step ? target : y + (MathF.Sign(target - y) * step);
            isSeek = contentY != target;
        }

        highlight();
    }

    private void arrived()
    {
        if (!isLoading)
        {
            isLoading = true;
            StartSequence(confirmLater(stepDelay));
        }
    }

    /// <summary>A touch on the ladder. Only in free choice: it stops the strip, and a second touch within <see cref="catchTime"/> confirms.</summary>
    public void pauseMove()
    {
        if (!isFreeChoice)
        {
            return;
        }

        isMoveUp = false;
        isMoveDown = false;
        isSeek = false;
        isPause = true;
        isTouch = true;
        var now = World.Clock.Time;
        if (now - lastClickTime < catchTime)
        {
            isPause = false;
            StartSequence(confirmLater(stepDelay));
        }

        lastClickTime = now;
    }

    /// <summary>A level button: in free choice it picks that level.</summary>
    public void saveNumLevel(int id)
    {
        if (isFreeChoice)
        {
            lvSave = id;
            refreshLabels();
        }
    }

    public void back() => isPause = true;

    public void resetRun() => isPause = false;

    public void play()
    {
        Object.SetActive(false);
        UIController.ins?.NavigateLoadingFake(true);
    }

    /// <summary>
    /// The fight button (Enter): in free choice it confirms the picked level as a double tap
    /// does; otherwise it confirms the level the ladder stands on without waiting for the climb.
    /// </summary>
    public void confirmPick()
    {
        if (isFreeChoice)
        {
            isMoveUp = isMoveDown = false;
            isPause = false;
            isTouch = true;
            StartSequence(confirmLater(stepDelay));
            return;
        }

        confirm();
    }

    /// <summary>Confirms the level, unless the player has paused the ladder.</summary>
    public void load()
    {
        if (isPause)
        {
            return;
        }

        confirm();
    }

    private void confirm()
    {
        isLoading = false;
        lvSave = Math.Clamp(lvSave, 1, ladderTop);
        GameSave.levelSelect = GameSave.gameMode ? GameSave.getLevelPlayAdvance() : lvSave;
        if (isFreeChoice)
        {
            GameSave.WritePlayerPrefebsInt(DEFINE.LV_SELECT_MAXLV, lvSave);
        }
        else if (GameSave.gameMode)
        {
            GameSave.setLevelPlayAdvance(lvSave);
        }
        else
        {
            GameSave.setLevelPlayNormal(lvSave);
        }

        GameSave.isSelectLevelOk = true;
        var ready = objReady ?? UIController.ins?.objReady;
        ready?.SetActive(true);
        Object.SetActive(false);
    }

    // A pointer that goes down over the strip is a touch on the ladder.
    private void readPointer()
    {
        if (activeScroll?.Object.GetComponent<Engine.UI.UIElement>() is not { } viewport)
        {
            return;
        }

        var input = World.Input;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var t = input.GetTouch(i);
            if (t.Phase == TouchPhase.Began && viewport.CanvasRect.Contains(t.Position))
            {
                pauseMove();
            }
        }
    }

    private void readKeys()
    {
        var input = World.Input;
        if (!isFreeChoice)
        {
            return;
        }

        var step = input.GetKeyDown(Key.Up) ? 1 : input.GetKeyDown(Key.Down) ? -1 : 0;
        if (step == 0)
        {
            return;
        }

        // Arrows pick the next level up or down and bring it to the centre; Enter then fights it.
        isMoveUp = isMoveDown = false;
        isPause = true;
        isTouch = true;
        lvSave = Math.Clamp(lvSave + step, 1, ladderTop);
        isSeek = true;
        refreshLabels();
    }

    private void highlight()
    {
        // In free choice the picked level glows; otherwise the level the strip is passing.
        var current = isFreeChoice ? lvSave : levelAt(contentY);
        foreach (var b in activeButtons)
        {
            b.setCurrent(b.id == current);
        }
    }

    private void refreshLabels()
    {
        if (txtLevel is not null)
        {
            txtLevel.Value = "LEVEL " + Math.Clamp(lvSave, 1, ladderTop).ToString(CultureInfo.InvariantCulture);
        }

        if (txtHint is not null)
        {
            txtHint.Value = isFreeChoice
                ? "Pick any level: click it or use the arrows, then fight"
                : GameSave.resultGame == "LOSE" ? "One step down the ladder: try again" : "Climbing the ladder...";
        }

        if (txtKeys is not null)
        {
            txtKeys.Value = isFreeChoice ? "Up / Down: pick    Enter: fight    Esc: back" : "Enter: fight now    Esc: back";
        }
    }
}
