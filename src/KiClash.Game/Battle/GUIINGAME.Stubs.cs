/*
 * Declares the panel's operations for fighters, buttons and timed steps as methods with empty
 * bodies, so these bodies change no state and start no sequence. The calls fall into groups: match
 * flow, bars, transformation and skills, items and gold, prompts, and video offers. Text arguments
 * select a save key, a clip or an item, and the accepted words differ between methods.
 */
namespace KiClash.Game.Battle;

// Operations the fighters call; bodies follow.
public sealed partial class GUIINGAME
{
    public void startGame()
    {
    }

    public void getInfoEnemy(string nameEnemy)
    {
    }

    public void enemyStart()
    {
    }

    public void delayLoadEnemy(float times)
    {
    }

    public void delayLoadEnemyFinal(float times)
    {
    }

    public void WIN_GAME()
    {
    }

    public void LOSE_GAME()
    {
    }

    public void runAudio(string clip)
    {
    }

    public void reset()
    {
    }

    public void pauseGame()
    {
    }

    public void playGame()
    {
    }

    public void btnHome()
    {
    }

    public void replayGame()
    {
    }

    /// <summary>
    /// p is a fill amount, not hit points; reset passes 1 for a full bar.
    /// </summary>
    public void update_hp_player(float p)
    {
    }

    public void update_mana_player(float p)
    {
    }

    public void update_hp_enemy(float p)
    {
    }

    public void update_mana_enemy(float p)
    {
    }

    public void update_mask_dragon(float p)
    {
    }

    public void updateCurrentSSJ(int n)
    {
    }

    public void updateShowSSJ(int lv)
    {
    }

    public void runAnimMaskSSJ()
    {
    }

    public void handler_Skill_Default()
    {
    }

    public void halder_Skill_NhieuChuong()
    {
    }

    public void hanlder_Skill_SSJJ()
    {
    }

    public void hanlder_Skill_KaioKen()
    {
    }

    public void hanlder_Skill_Kamejoko()
    {
    }

    public void hanlder_Skill_Dragon()
    {
    }

    public void hanlder_Skill_SSJJ_Tut()
    {
    }

    public void use_peace_green()
    {
    }

    public void use_armor()
    {
    }

    public void peaceController()
    {
    }

    public void armorController()
    {
    }

    public void update_gold(int gold)
    {
    }

    public void runAnimEatGold()
    {
    }

    public void callTutTapHeare()
    {
    }

    public void showStepSSJ()
    {
    }

    public void showStepKaioken(float times)
    {
    }

    public void showStepDragon(float times)
    {
    }

    /// <summary>
    /// closePrompt hands over the save key of the prompt it has just hidden.
    /// </summary>
    public void doneTutorial(string key)
    {
    }

    public void returnPlay()
    {
    }

    /// <summary>
    /// offerVideo passes "pea" for the heal bean and "armor" for the shield.
    /// </summary>
    public void controlDialog(string val)
    {
    }

    public void accpetWatchVideo()
    {
    }

    public void getReward()
    {
    }

    public void setTimeScale1()
    {
    }

    public void watchVideo(string key)
    {
    }

    /// <summary>
    /// Takes a stored video key such as GameSave.VideoKey.PLAY_PEACE, not the short "pea" or
    /// "armor" used by controlDialog.
    /// </summary>
    public void rewardVideo(string val)
    {
    }
}
