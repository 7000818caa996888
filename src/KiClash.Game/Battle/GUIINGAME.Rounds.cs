using System.Collections;
using System.Globalization;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

// Rounds after the first: the banner, the next enemy (pair) stepping in, and the fight resuming.
public sealed partial class GUIINGAME
{
    /// <summary>Seconds a round banner stays up before the fight resumes.</summary>
    public const float bannerSeconds = 2;

    /// <summary>Called by an enemy as it reads its record: its plate is filled in and it counts as met.</summary>
    public void getInfoEnemy(string nameEnemy)
    {
        var controller = GameController.instance;
        if (avatarEnemy is not null && controller is not null && controller.listEnemy.Count > 0)
        {
            avatarEnemy.Sprite = pathLoad + controller.listEnemy[0];
        }

        setText(txtNameEnemy, nameEnemy);
        setText(txtNameHero, GameSave.getNameCharacter());
        countEnemy++;
        setText(txtCountEnemy, countEnemy.ToString(CultureInfo.InvariantCulture) + "/" + countTotalEnemy.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Called by an enemy once it is in: both of its bars show full at once.</summary>
    public void enemyStart()
    {
        setFill(img_hp_enemy, 1);
        setFill(img_mana_enemy, 1);
    }

    /// <summary>After <paramref name="times"/> seconds, the banner of the current round and the next enemy (pair).</summary>
    public Sequence delayLoadEnemy(float times) => StartSequence(nextRound(times));

    /// <summary>After <paramref name="times"/> seconds, the final-round banner and the last enemy (pair).</summary>
    public Sequence delayLoadEnemyFinal(float times) => StartSequence(finalRound(times));

    /// <summary>After <paramref name="times"/> seconds the enemies begin and the fighters may act again.</summary>
    public Sequence closeRound(float times) => StartSequence(closeRoundAfter(times));

    private IEnumerator nextRound(float times)
    {
        yield return Wait.Seconds(times);
        StartSequence(roundBannerShow());
        GameController.instance?.loadEnemyWithIndex();
    }

    private IEnumerator roundBannerShow()
    {
        yield return Wait.Seconds(0);
        var clip = GameSave.numRound switch
        {
            2 => clip_round2,
            3 => clip_round3,
            4 => clip_round4,
            _ => null,
        };
        if (clip is not null)
        {
            runAudio(clip);
        }

        var banner = roundBanner(GameSave.numRound);
        banner?.SetActive(true);
        yield return Wait.Seconds(bannerSeconds);
        closeRound(0);
        banner?.SetActive(false);
    }

    private IEnumerator finalRound(float times)
    {
        yield return Wait.Seconds(times);
        StartSequence(finalBannerShow());
        GameController.instance?.loadEnemyWithIndex();
    }

    private IEnumerator finalBannerShow()
    {
        yield return Wait.Seconds(0);
        objRoundFinal?.SetActive(true);
        runAudio(clip_final_round);
        yield return Wait.Seconds(bannerSeconds);
        closeRound(0);
        objRoundFinal?.SetActive(false);
    }

    private IEnumerator closeRoundAfter(float times)
    {
        yield return Wait.Seconds(times);
        enemiesBegin();
        GameSave.pauseGame = false;
        GameController.isStartGame = true;
    }

    /// <summary>The banner of round <paramref name="round"/> (from 1); none beyond the banners the panel has.</summary>
    private SceneObject? roundBanner(int round) => round >= 1 && round <= listRound.Count ? listRound[round - 1] : null;
}
