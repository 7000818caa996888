using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Rewards.Gift;

/// <summary>A day tile of the gift screen, 0 for Monday to 6 for Sunday.</summary>
public sealed class GiftUI : Behaviour
{
    public int id;

    public DailyGiftController? DGC;

    public Image? image;

    public SceneObject? selected;

    /// <summary>The day's reward picture and amount on the tile.</summary>
    public Image? imgReward;

    public Text? txtAmount;

    /// <summary>Shown once the day's gift has been taken or redeemed.</summary>
    public SceneObject? objDone;

    /// <summary>Shown on an earlier day a video can still bring back.</summary>
    public SceneObject? objVideo;

    /// <summary>The "TODAY" label, on today's tile only.</summary>
    public SceneObject? objToday;

    public void click() => DGC?.onSelected(id);
}
