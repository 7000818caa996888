using System.Globalization;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Rewards.Missions;

/// <summary>One goal's row: title, progress bar and text, the gold it pays and its claim button or claimed mark.</summary>
public sealed class ArchieUI : Behaviour
{
    public Text? txtDescriptions;

    public Image? imgFill;

    public Text? txtPercent;

    public Image? imgBtnGet;

    public Text? txtReward;

    public Button? btnGet;

    public SceneObject? btnDone;

    public bool isgetRewarded;

    public string rewardCode = string.Empty;

    public int rewardGold;

    public bool isMax;

    public int valStart;

    public int valEnd;

    public bool isMissionDaily;

    /// <summary>Told after each claim that paid (the daily rows count today's claims).</summary>
    public Action? onClaimed;

    /// <summary>Reads the goal's claim marker: <see cref="valStart"/> 1 when claimed.</summary>
    public void readMarker(string markerKey)
    {
        rewardCode = markerKey;
        isgetRewarded = MissionClaims.isClaimed(rewardCode);
        valStart = isgetRewarded ? 1 : 0;
    }

    /// <summary>Shows <paramref name="goal"/> as it stands in the store now.</summary>
    public void fill(GameArchie goal, string markerKey)
    {
        ArgumentNullException.ThrowIfNull(goal);
        Object.SetActive(true);
        readMarker(markerKey);
        setText(txtDescriptions, goal.nameENG);
        if (imgFill is not null)
        {
            imgFill.FillAmount = goal.getFIll();
        }

        setText(txtPercent, goal.getPercent());
        rewardGold = goal.rewardGold();
        setText(txtReward, rewardGold.ToString("#,##0", CultureInfo.InvariantCulture));

        // Whether it may be claimed is decided afresh each time: a counter that a new day set
        // back must not leave yesterday's "complete" behind.
        isMax = !isgetRewarded && goal.getMaxPercent();
        showClaimed(isgetRewarded);
        setCondition(isMax);
    }

    /// <summary>The claim button: pays once, marks the goal claimed and shows the gold popup.</summary>
    public void getReward()
    {
        if (!isMax || MissionClaims.isClaimed(rewardCode))
        {
            return;
        }

        isMax = false;
        showClaimed(true);
        GameSave.addGold(rewardGold);
        Top.ins?.getCurrentGold();
        Menus.Dialogs.DialogController.ins?.showDialogRewardGoldMission(rewardGold);
        MissionClaims.markClaimed(rewardCode);
        valStart = 1;
        isgetRewarded = true;
        if (!isMissionDaily)
        {
            GameSave.addArchivement(1);
        }

        onClaimed?.Invoke();
    }

    /// <summary>Matches the row with the restored claim state in <see cref="valEnd"/>.</summary>
    public void clearMission()
    {
        if (valStart != valEnd)
        {
            MissionClaims.clear(rewardCode);
            isgetRewarded = false;
            showClaimed(false);
            setCondition(false);
            isMax = false;
            setBar(0);
            GameSave.addArchivement(-1);
        }
        else if (valEnd == 0)
        {
            setBar(0);
            setCondition(false);
        }
    }

    public void showPercent(string text) => setText(txtPercent, text);

    private void showClaimed(bool claimed)
    {
        btnGet?.Object.SetActive(!claimed);
        btnDone?.SetActive(claimed);
    }

    private void setCondition(bool enough)
    {
        var host = Menus.Dialogs.DialogController.ins;
        if (imgBtnGet is not null)
        {
            imgBtnGet.Sprite = enough ? host?.spEnoughtCondition ?? "Dialogs/ClaimReady" : host?.spNotEnoughtCondition ?? "Dialogs/ClaimLocked";
        }
    }

    private void setBar(float v)
    {
        if (imgFill is not null)
        {
            imgFill.FillAmount = v;
        }
    }

    private static void setText(Text? t, string value)
    {
        if (t is not null)
        {
            t.Value = value;
        }
    }
}
