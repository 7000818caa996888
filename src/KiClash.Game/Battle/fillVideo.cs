using System.Collections;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle;

/// <summary>
/// The lock-out after an item granted by a video: the offer for that item stays closed while the
/// count runs down from 30, and opens again on the tick after it reads 0.
/// </summary>
public sealed class fillVideo : Behaviour
{
    public const float lockSeconds = 30;

    public float times;

    public Image? imgFill;

    public float timeStart;

    public Text? txtTime;

    public string type = "pea";

    private Sequence? _tick;

    protected override void OnEnable()
    {
        showLock(false);
        timeStart = times = lockSeconds;
        writeTime();
    }

    /// <summary>Closes the offer of this item and starts the count.</summary>
    public void run()
    {
        setOffer(false);
        showLock(true);
        timeStart = times;
        StopSequence(_tick);
        _tick = StartSequence(tick());
    }

    private IEnumerator tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (times >= 1)
            {
                times = Math.Max(0, times - 1);
                writeTime();
                if (imgFill is not null && timeStart > 0)
                {
                    imgFill.FillAmount = times / timeStart;
                }

                continue;
            }

            times = timeStart;
            if (imgFill is not null)
            {
                imgFill.FillAmount = 1;
            }

            showLock(false);
            setOffer(true);
            yield break;
        }
    }

    private void setOffer(bool open)
    {
        if (type == "pea")
        {
            GameSave.isWatchVideoOKPeace = open;
        }
        else if (type == "armor")
        {
            GameSave.isWatchVideoOKArmor = open;
        }
    }

    private void showLock(bool visible)
    {
        imgFill?.Object.SetActive(visible);
        txtTime?.Object.SetActive(visible);
    }

    private void writeTime()
    {
        if (txtTime is not null)
        {
            txtTime.Value = ((int)times).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
