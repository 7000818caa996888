namespace KiClash.Game.Battle;

// The six skill buttons; each does nothing before the fight has started.
public sealed partial class GUIINGAME
{
    public void handler_Skill_Default()
    {
        if (GameController.isStartGame)
        {
            fighter()?.attack_SkillDefault(1);
        }
    }

    public void halder_Skill_NhieuChuong()
    {
        if (GameController.isStartGame)
        {
            fighter()?.attack_skill_nhieu_chuong();
        }
    }

    /// <summary>
    /// The first press of a series starts the transformation; every press until the level is
    /// applied adds one level, never beyond the highest unlocked.
    /// </summary>
    public void hanlder_Skill_SSJJ()
    {
        var h = fighter();
        if (!GameController.isStartGame || GameSave.endGame || h is null || !h.isSSJ() || !GameSave.checkSSJRecall)
        {
            return;
        }

        if (!GameSave.isFlag)
        {
            GameSave.isFlag = true;
            h.attack_ssj();
        }

        var unlocked = GameSave.getCurrentSJJ();
        if (GameSave.numSSJ >= unlocked)
        {
            return;
        }

        h.runAudioSSJ();
        GameSave.numClickSSJRecal++;
        totalLevel = Math.Min(h.numSSJ + GameSave.numClickSSJRecal, unlocked);
        updateShowSSJ(totalLevel);
    }

    public void hanlder_Skill_KaioKen()
    {
        var h = fighter();
        if (GameController.isStartGame && h is not null && h.numSSJ > 3)
        {
            h.attack_kaioken();
        }
    }

    public void hanlder_Skill_Kamejoko()
    {
        if (GameController.isStartGame)
        {
            fighter()?.attack_kamejoko();
        }
    }

    public void hanlder_Skill_Dragon()
    {
        var h = fighter();
        if (GameController.isStartGame && h is not null && h.numSSJ > 5)
        {
            h.attack_dragon();
        }
    }

    /// <summary>The transformation prompt's own button.</summary>
    public void hanlder_Skill_SSJJ_Tut()
    {
        var h = fighter();
        if (GameController.isStartGame && h is not null && valSSJ == "NO" && !GameSave.autoSSJ)
        {
            GameSave.numClickSSJRecal++;
            h.attack_ssj_tutorial();
        }
    }

    /// <summary>The hero of this match: the one that registered itself, else the one the match created.</summary>
    private PlayerNPC? fighter()
    {
        if (hero is { IsDestroyed: false })
        {
            return hero;
        }

        var created = GameController.instance?.hero;
        return created is { IsDestroyed: false } ? created.GetComponent<PlayerNPC>() : null;
    }

    private void heroHeal() => fighter()?.use_peace_green();

    private void heroArmor() => fighter()?.useArmor();

    private void heroDestroyNow() => fighter()?.destroyNow();

    private static void enemiesBegin()
    {
        var controller = GameController.instance;
        if (controller is null)
        {
            return;
        }

        foreach (var fighter in controller.activeEnemies())
        {
            fighter.attackFirstGame();
        }
    }
}
