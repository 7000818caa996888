using System.Globalization;
using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Rewards.Wheel;

/// <summary>
/// The lucky wheel: a spin costs one stored spin, turns the wheel for 4 s on a smootherstep and
/// pays the prize of the sector it stops on. Hiding the screen mid-spin holds the wheel; showing
/// it again carries on and pays.
/// </summary>
public sealed class FortuneWheelManager : Behaviour, Menus.Dialogs.ILuckyWheel
{
    public const float SpinSeconds = 4f;

    public const int SpinPrice = 500;

    /// <summary>Whole turns added to every spin before its stop angle.</summary>
    public const float ExtraTurns = 1800f;

    public const string PictureGold = "Dialogs/GoldPile";

    public const string PictureNull = "Rewards/WheelEmpty";

    public const string PictureBean = "Pickups/bean";

    public const string PictureArmor = "Pickups/shield";

    public static FortuneWheelManager? ins;

    /// <summary>Prize codes by the wheel's whole angle after a spin.</summary>
    public static readonly IReadOnlyDictionary<int, string> prizes = new Dictionary<int, string>
    {
        [0] = "100_GOLD",
        [-45] = "500_GOLD",
        [-90] = "0_NULL",
        [-135] = "200_GOLD",
        [-180] = "2_ARMOR",
        [-225] = "2_PEACEGREEN",
        [-270] = "150_GOLD",
        [-315] = "1_PEACEGREEN",
    };

    public bool _isStarted;

    public float[] _sectorsAngles = [45, 90, 135, 180, 225, 270, 315, 360];

    public float _finalAngle;

    public float _startAngle;

    public float _currentLerpRotationTime;

    public bool isClickSpin;

    public int result;

    public string _val = string.Empty;

    public SceneObject? Circle;

    public Image? imgResult;

    public Text? txtAmount;

    public string sp_Gold = PictureGold;

    public string sp_Null = PictureNull;

    public string sp_PeaceGreen = PictureBean;

    public string sp_Armor = PictureArmor;

    public SceneObject? objNormal;

    public SceneObject? objNull;

    /// <summary>The line shown in the prize's place before the first spin and while the wheel turns.</summary>
    public SceneObject? objIdle;

    public Text? txtSpin;

    /// <summary>The spin button and its label, which says the wheel is turning.</summary>
    public Button? btnSpin;

    public Text? txtSpinLabel;

    /// <summary>Light streaks over the wheel, as strong as the wheel is fast.</summary>
    public Image? imgBlur;

    public const string SpinLabel = "SPIN";

    public const string TurningLabel = "TURNING...";

    protected override void Awake() => ins = this;

    protected override void OnEnable()
    {
        if (Menus.Dialogs.DialogController.ins is { } host)
        {
            host.fortune = this;
        }

        if (GameSave.ReadPlayerPrefebsInt(DEFINE.GIFT_SPIN) == 1)
        {
            GameSave.WritePlayerPrefebsInt(DEFINE.GIFT_SPIN, 0);
            GameSave.WritePlayerPrefebsInt(DEFINE.SPIN, GameSave.ReadPlayerPrefebsInt(DEFINE.SPIN) + 1);
            Menus.Dialogs.DialogController.ins?.showDialogNewDay();
            RewardBadges.ins?.refresh();
        }

        updateSpin();
    }

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    /// <summary>The spin button.</summary>
    public void turn() => turn(_sectorsAngles[GameRandom.range(0, _sectorsAngles.Length)]);

    /// <summary>A spin that stops at <paramref name="stopAngle"/>, one of the eight sector angles.</summary>
    public void turn(float stopAngle)
    {
        var s = GameSave.ReadPlayerPrefebsInt(DEFINE.SPIN);
        if (s <= 0)
        {
            Menus.Dialogs.DialogController.ins?.showDialogNotEnoughtSpin();
            return;
        }

        if (isClickSpin)
        {
            return;
        }

        isClickSpin = true;
        GameSave.addSpinLucky(1);
        GameSave.WritePlayerPrefebsInt(DEFINE.SPIN, s - 1);
        updateSpin();
        _currentLerpRotationTime = 0;
        _finalAngle = -(stopAngle + ExtraTurns);
        _isStarted = true;
        objNormal?.SetActive(false);
        objNull?.SetActive(false);
        objIdle?.SetActive(true);
        RewardBadges.ins?.refresh();
    }

    /// <summary>The wheel's z angle now.</summary>
    public float angle => Circle?.LocalRotation ?? 0;

    protected override void Update()
    {
        if (!_isStarted)
        {
            return;
        }

        _currentLerpRotationTime += World.Clock.DeltaTime;
        if (_currentLerpRotationTime > SpinSeconds || angle == _finalAngle)
        {
            _currentLerpRotationTime = SpinSeconds;
            setAngle(_finalAngle);
            _isStarted = false;
            _startAngle = _finalAngle % 360;
            showTurning(0);
            pay();
            return;
        }

        var a = _currentLerpRotationTime / SpinSeconds;
        var s = Math.Clamp(a * a * a * ((a * ((6 * a) - 15)) + 10), 0f, 1f);
        setAngle(_startAngle + ((_finalAngle - _startAngle) * s));

        // The curve's slope, 30a²(1-a)², is 1.875 at its fastest.
        showTurning(Math.Clamp(30 * a * a * (1 - a) * (1 - a) / 1.875f, 0, 1));
    }

    private void showTurning(float speed)
    {
        if (imgBlur is not null)
        {
            imgBlur.Color = new Engine.Rendering.Color(1, 1, 1, speed);
        }

        if (txtSpinLabel is not null)
        {
            txtSpinLabel.Value = _isStarted ? TurningLabel : SpinLabel;
        }
    }

    private void setAngle(float z)
    {
        if (Circle is not null)
        {
            Circle.LocalRotation = z;
        }
    }

    private void pay()
    {
        if (prizes.TryGetValue((int)MathF.Round(_startAngle), out var code))
        {
            _val = code;
        }

        var cut = _val.IndexOf('_', StringComparison.Ordinal);
        result = cut > 0 && int.TryParse(_val[..cut], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        var kind = cut > 0 ? _val[(cut + 1)..] : string.Empty;
        string? picture = null;
        switch (kind)
        {
            case "GOLD":
                GameSave.addGold(result);
                Top.ins?.getCurrentGold();
                picture = sp_Gold;
                break;
            case "PEACEGREEN":
                GameSave.addPeaceGreen(result);
                picture = sp_PeaceGreen;
                break;
            case "ARMOR":
                GameSave.addArmor(result);
                picture = sp_Armor;
                break;
            case "NULL":
                picture = sp_Null;
                break;
        }

        var empty = kind == "NULL";
        objNormal?.SetActive(!empty);
        objNull?.SetActive(empty);
        objIdle?.SetActive(false);
        if (imgResult is not null && picture is not null)
        {
            imgResult.Sprite = picture;
        }

        if (txtAmount is not null)
        {
            txtAmount.Value = empty ? "Nothing this time" : "x " + result.ToString(CultureInfo.InvariantCulture);
        }

        // The popup names what was paid; the empty sector has no prize to announce.
        if (!empty && Menus.Dialogs.DialogController.ins is { } host)
        {
            if (kind == "GOLD")
            {
                host.showDialogRewardLuckyWheel(result);
            }
            else
            {
                host.showDialogRewardLuckyWheelItem(picture!, result);
            }
        }

        isClickSpin = false;
        RewardBadges.ins?.refresh();
    }

    /// <summary>The buy button: the buy-spin panel.</summary>
    public void btnBuySpin() => Menus.Dialogs.DialogController.ins?.showDialogBuySpin();

    /// <summary>The buy-spin panel's confirm: one spin for 500 gold.</summary>
    public void confirmBuySpin()
    {
        if (GameSave.getGold() < SpinPrice)
        {
            Menus.Dialogs.DialogController.ins?.showDialogNotEnoughtGoldSpin();
            return;
        }

        Menus.Dialogs.DialogController.ins?.showDialogBuySuccess();
        GameSave.addGold(-SpinPrice);
        Top.ins?.getCurrentGold();
        GameSave.WritePlayerPrefebsInt(DEFINE.SPIN, GameSave.ReadPlayerPrefebsInt(DEFINE.SPIN) + 1);
        updateSpin();
    }

    /// <summary>A video for one spin.</summary>
    public void watchVideoSpin() => GameSave.watchVideo(GameSave.VideoKey.LUCKY_WHEEL);

    public void updateSpin()
    {
        if (txtSpin is not null)
        {
            txtSpin.Value = GameSave.ReadPlayerPrefebsInt(DEFINE.SPIN).ToString(CultureInfo.InvariantCulture);
        }
    }
}
