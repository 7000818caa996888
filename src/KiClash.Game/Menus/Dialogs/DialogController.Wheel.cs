using System.Globalization;

namespace KiClash.Game.Menus.Dialogs;

// The wheel's prize popups: each names what the wheel actually paid.
public sealed partial class DialogController
{
    /// <summary>The wheel's gold prize of <paramref name="n"/>; the wheel has paid it.</summary>
    public void showDialogRewardLuckyWheel(int n) => goldPopup(n, _clipAlert);

    /// <summary>The wheel's bean or shield prize: its picture and "x" + <paramref name="n"/>.</summary>
    public void showDialogRewardLuckyWheelItem(string picture, int n)
    {
        var p = popup();
        p?.setTitle(TitleReward, RibbonReward);
        p?.onShow(picture, "x" + n.ToString(CultureInfo.InvariantCulture));
        runAudioAlert_Message();
    }
}
