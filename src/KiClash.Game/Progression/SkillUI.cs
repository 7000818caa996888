using System.Globalization;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Progression;

/// <summary>
/// One row of the skill screen, named after its skill ("SKILL 1" .. "SKILL 5"): the next
/// level's bonus and cost, and the upgrade button or, at level 10, the MAX badge.
/// </summary>
public sealed class SkillUI : Behaviour
{
    public const int MaxLevel = 10;

    /// <summary>The first price of "SKILL 1", which the guided upgrade charges.</summary>
    public const int GuidedPrice = 500;

    public static readonly Color newColor255 = Color.Bytes(255, 255, 255, 255);
    public static readonly Color newColor130 = Color.Bytes(255, 255, 255, 130);

    /// <summary>Transformation level the chosen hero must have unlocked before this skill can be upgraded.</summary>
    public int idSkill;

    public int levelSkill;

    public SkillHero? sh;

    /// <summary>Gold read when the row was shown.</summary>
    public int gold;

    public Text? txtDamage;

    public Text? txtLvSkillUpgraded;

    public Text? txtNeedGold;

    public SceneObject? btnUpgrade;

    public SceneObject? objUpgradeMax;

    public SceneObject? objNormal;

    public SceneObject? objMax;

    public UpgradeSkillController? USC;

    /// <summary>The note a row shows while its transformation level is still to unlock.</summary>
    public SceneObject? objGate;

    public Text? txtGate;

    private Image? _buttonImage;

    private Button? _button;

    protected override void OnEnable()
    {
        gold = GameSave.getGold();
        _button = btnUpgrade?.GetComponent<Button>();
        _buttonImage = btnUpgrade?.GetComponent<Image>();
        refresh();
    }

    public void refresh()
    {
        sh = GameSave.getSkill(Object.Name);
        levelSkill = sh.levelUpgrade;
        showLevelLabel();
        levelSkill = Math.Min(levelSkill, MaxLevel);
        writeTexts();
        btnUpgrade?.SetActive(levelSkill != MaxLevel);
        objUpgradeMax?.SetActive(levelSkill == MaxLevel);
        if (levelSkill == MaxLevel)
        {
            showMax();
        }
        else
        {
            objNormal?.SetActive(true);
            objMax?.SetActive(false);
        }

        var affordable = gold >= cost();
        if (_button is not null)
        {
            _button.Interactable = affordable;
        }

        if (_buttonImage is not null)
        {
            _buttonImage.Color = affordable ? newColor255 : newColor130;
        }

        var gated = GameSave.getCurrentSJJ() < idSkill && levelSkill != MaxLevel;
        objGate?.SetActive(gated);
        if (txtGate is not null)
        {
            txtGate.Value = "NEEDS HERO LV " + idSkill.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The row's upgrade button.</summary>
    public void upgrade()
    {
        if (GameSave.getCurrentSJJ() < idSkill)
        {
            USC?.showTextPleaseUnlock(idSkill);
            return;
        }

        // A record restored above the top (or a double press that got here) has nothing left to buy.
        if (levelSkill >= MaxLevel)
        {
            return;
        }

        var price = cost();
        if (gold < price || GameSave.getGold() < price)
        {
            DialogController.ins?.showDialogNotEnoughtGold_Upgrade();
            return;
        }

        raise();
        DialogController.ins?.showDialogUpgradeSkillSuccess();
        GameSave.addGold(-price);
        Top.ins?.getCurrentGold();
        if (levelSkill == MaxLevel)
        {
            btnUpgrade?.SetActive(false);
            objUpgradeMax?.SetActive(true);
            showMax();
        }
    }

    /// <summary>
    /// The tutorial's guided upgrade: one level for the first price, without the gate or the
    /// row's remembered gold. It refuses what would break the store (a level past 10, gold
    /// below 0) and says whether it upgraded.
    /// </summary>
    public bool accept()
    {
        if (levelSkill >= MaxLevel || GameSave.getGold() < GuidedPrice)
        {
            return false;
        }

        raise();
        GameSave.addGold(-GuidedPrice);
        Top.ins?.getCurrentGold();
        if (levelSkill == MaxLevel)
        {
            showMax();
        }

        return true;
    }

    public void showMax()
    {
        if (txtDamage is not null)
        {
            txtDamage.Value = "+ 50 %";
        }

        objNormal?.SetActive(false);
        objMax?.SetActive(true);
        var n = Object.Name.Length > 0 ? Object.Name[^1] : '0';
        if (n is >= '1' and <= '5')
        {
            GameSave.WritePlayerPrefebsInt("UPGRADE_KILLMAX_" + n, 1);
        }
    }

    /// <summary>Gold the next level costs.</summary>
    public int cost() => (sh?.price ?? 0) * (levelSkill + 1);

    private void raise()
    {
        levelSkill += 1;
        showLevelLabel();
        sh ??= GameSave.getSkill(Object.Name);
        sh.addLevelUpgrade(1);
        btnUpgrade?.SetActive(levelSkill != MaxLevel);
        objUpgradeMax?.SetActive(levelSkill == MaxLevel);
        levelSkill = Math.Min(levelSkill, MaxLevel);
        writeTexts();
        USC?.upgrade(levelSkill);
    }

    private void showLevelLabel()
    {
        if (txtLvSkillUpgraded is null)
        {
            return;
        }

        txtLvSkillUpgraded.Object.SetActive(levelSkill > 0);
        txtLvSkillUpgraded.Value = "LV " + levelSkill.ToString(CultureInfo.InvariantCulture);
    }

    private void writeTexts()
    {
        if (txtNeedGold is not null)
        {
            txtNeedGold.Value = "-" + Figures.gold(cost());
        }

        if (txtDamage is not null)
        {
            txtDamage.Value = levelSkill >= MaxLevel
                ? "+ 50 %"
                : "+ " + ((5 * levelSkill) + 5).ToString(CultureInfo.InvariantCulture) + " %( Level " + (levelSkill + 1).ToString(CultureInfo.InvariantCulture) + "/10 )";
        }
    }
}
