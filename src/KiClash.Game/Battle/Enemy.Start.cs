/*
 * Prepares an enemy on a fixed timetable. Start collects the move points and aiming targets, then
 * launches sequences that wait side by side: at 0.5 s the HUD is given the enemy, at 0.75 s its
 * catalogue row is read and its timings are scaled, and at 2 s the pause flag is lifted. Until the
 * row is read, the template's values hold.
 */
using System.Collections;
using System.Numerics;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

public partial class Enemy
{
    public const string NAME_TARGET_SKILL3 = "_target_skill3";

    protected override void Start()
    {
        is20HP = false;
        thisTransform = Object;
        _transMove = World.FindWithTag(TAG_POINT_MOVE);
        // Entries already in the list are dropped, so only the scene's points count. With no
        // tagged parent the list stays empty and randomPosition ends at its first check.
        listPoint.Clear();
        if (_transMove is not null)
        {
            listPoint.AddRange(_transMove.Children);
        }

        target_kamejoko_Enemy = World.Find(Skills.SkillKamejokoEnemy.NAME_TARGET);
        targetSkill3 = World.Find(NAME_TARGET_SKILL3);
        StartSequence(registerKamejoko(0.5f));
        if (objProtect is not null)
        {
            StartSequence(showProtect());
        }

        StartSequence(delayStart());
        StartSequence(delayStartGame());
        bg_HP?.SetActive(GameSave.gameMode);
        if (sliderHP is not null)
        {
            sliderHP.LocalScale = Vector3.One;
        }
    }

    private IEnumerator registerKamejoko(float time)
    {
        yield return Wait.Seconds(time);
        if (GUIINGAME.ins is not null)
        {
            GUIINGAME.ins.enemy = Object;
        }
    }

    private IEnumerator delayStart()
    {
        yield return Wait.Seconds(0.75f);
        GUIINGAME.ins?.enemyStart();
        // Without a catalogue row the timings stay unscaled too.
        if (readEnemyData())
        {
            configGame();
        }
    }

    private IEnumerator delayStartGame()
    {
        yield return Wait.Seconds(2f);
        // die sets this flag in a match fought one at a time, and controlAction gives up without a
        // retry while it is set, so the attack schedule has to start after this.
        GameSave.pauseGame = false;
    }

    /// <summary>Takes hit points and damages from the catalogue row of this enemy's name and level.</summary>
    public override void readData() => readEnemyData();

    private bool readEnemyData()
    {
        var record = new EnemyAttribute { name = namePlayer + "_" + level };
        try
        {
            record.init();
        }
        catch (Exception e) when (e is KeyNotFoundException or FormatException)
        {
            // A level file naming a row the catalogue lacks: the enemy keeps its template values.
            Log.Debug($"enemy {Object.Name}: {e.Message}");
            return false;
        }

        // A new read refills the hit points, and mana is half of them in whole numbers: 1001 gives
        // 500.
        hp = hp_Start = record.hp;
        mana = mana_Start = hp / 2;
        LIST_INFO_SKILL[0].damage = scaledDamage(record.damage_skill_1);
        LIST_INFO_SKILL[1].damage = scaledDamage(record.damage_skill_2);
        LIST_INFO_SKILL[2].damage = scaledDamage(record.damage_skill_3);
        GameSave.dame1Enemy = LIST_INFO_SKILL[0].damage;
        GameSave.dame2Enemy = LIST_INFO_SKILL[1].damage;
        GameSave.damae3Enemy = LIST_INFO_SKILL[2].damage;
        GUIINGAME.ins?.getInfoEnemy(namePlayer);
        return true;
    }

    private static int scaledDamage(int damage) => SkillFormula.round(damage * GameSave.config_damage_enemy);

    /// <summary>Scales wind-ups, pauses and the movement period by the balance factor, and quickens the animations.</summary>
    public void configGame()
    {
        // The factor multiplies the fields in place, so a second pass would compound: at 0.8 a
        // pause of 2 s becomes 1.6 s, then 1.28 s.
        if (_configured)
        {
            return;
        }

        _configured = true;
        var c = GameSave.config_timeControl_enemy;
        timeDelaySkill1 *= c;
        timeDelaySkill2 *= c;
        timeDelaySkill3 *= c;
        timeCallAction1 *= c;
        timeCallAction2 *= c;
        timeCallAction3 *= c;
        timeMove *= c;
        if (animator is not null)
        {
            animator.Speed *= 1.1f;
        }
    }
}
