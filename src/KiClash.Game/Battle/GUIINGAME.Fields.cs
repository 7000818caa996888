/*
 * Holds the scene references and per-match counters that the panel's other methods read and write.
 * The component references may be null, and those methods test them before use, so a panel lacking
 * one loses just that display.
 */
using KiClash.Engine.Animation;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle;

// The display's bars, transformation read-out, skill buttons, items, dialogs and prompts.
public sealed partial class GUIINGAME
{
    public Image? img_hp_player;

    public Image? img_mana_player;

    public Image? img_hp_enemy;

    public Image? img_mana_enemy;

    public Text? txtSSJ;

    public Text? txtSSJ2;

    public SceneObject? mask_SSJ;

    /// <summary>
    /// Shown below level 4, matching the Kaioken button, which acts only when the hero's level is
    /// above 3.
    /// </summary>
    public Image? imgMaskKaioKen;

    public Image? imgMaskDragon;

    public List<Image> listImg = [];

    public Text? txtGold;

    public runScore? runGold;

    public Animator? animGold;

    public SetPositionAnim? setPosGold;

    public SceneObject? numPeaceGreen;

    public SceneObject? numArmor;

    public Text? txtNumPeaceGreen;

    public Text? txtNumArmor;

    public Animator? animGoldUse;

    public Animator? animGoldArmor;

    public Text? txtShowAnimPeace;

    public Text? txtShowAnimArmor;

    /// <summary>
    /// Starts at -1 because the count is raised before pricing: the first purchase is priced with
    /// 0, the base price, and the second with 1, which adds 100.
    /// </summary>
    public int numUsePeace = -1;

    public int numUseArmor = -1;

    public Image? imgAskVideo;

    public string imgAskPeaceGreen = "HUD/iconBean";

    public string imgAskArmor = "HUD/iconShield";

    public SceneObject? objAskDialog;

    public Image? imgRewardVideo;

    public SceneObject? objRewardDialog;

    public SceneObject? objNetworkReady;

    public string valType = string.Empty;

    public Image? imgMaskWatchVideoPeace;

    public Image? imgMaskWatchVideo;

    public fillVideo? fillVideosPeace;

    public fillVideo? fillVideosArmor;

    public SceneObject? maskTutorial;

    public SceneObject? step_SSJ;

    public SceneObject? step_kaioken;

    public SceneObject? step_dragon;

    public Animator? animMaskSSJ;

    public Animator? animMap;

    public SceneObject? enemy;

    /// <summary>
    /// Set on a transformation press to the hero's level plus the presses, capped at the unlocked
    /// level: level 2 with 3 presses and 4 unlocked gives 4.
    /// </summary>
    public int totalLevel;
}
