using System.Globalization;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Home;

/// <summary>
/// The free-coin screen's gift: 500 gold, once per device day. Unlimited it would be endless gold
/// for the price of a tap; the day it was last claimed is stored, so a restart does not renew it.
/// </summary>
public sealed class FreeCoinGift : Behaviour
{
    public const string readyLine = "Once a day, no video needed";
    public const string claimedLine = "Claimed today: back tomorrow";

    public Button? btnClaim;

    public Text? txtState;

    public Text? txtClaim;

    /// <summary>True when the gift was claimed on the device's current day.</summary>
    public static bool claimedToday() => GameSave.ReadPlayerPrefebsString(DEFINE.FREECOIN_DAY) == today();

    /// <summary>The claim button: pays through the dialog host (the gold popup) and books the day.</summary>
    public void claim()
    {
        if (claimedToday())
        {
            return;
        }

        GameSave.WritePlayerPrefebsString(DEFINE.FREECOIN_DAY, today());
        Dialogs.DialogController.ins?.showDialogFreeCoin();
        showState();
    }

    protected override void OnEnable() => showState();

    // The day can turn while the screen is open.
    protected override void Update() => showState();

    private void showState()
    {
        var claimed = claimedToday();
        if (btnClaim is not null)
        {
            btnClaim.Interactable = !claimed;
            if (btnClaim.Object.GetComponent<Image>() is { } face)
            {
                face.Color = claimed ? new Engine.Rendering.Color(0.55f, 0.55f, 0.62f, 1) : Engine.Rendering.Color.White;
            }
        }

        if (txtState is not null)
        {
            txtState.Value = claimed ? claimedLine : readyLine;
        }

        if (txtClaim is not null)
        {
            txtClaim.Value = claimed ? "CLAIMED" : "CLAIM";
        }
    }

    private static string today() => DeviceDate.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
