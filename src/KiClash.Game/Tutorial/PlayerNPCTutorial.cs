using System.Collections;
using KiClash.Engine.Timing;
using KiClash.Engine.Tweening;
using KiClash.Engine.UI;

namespace KiClash.Game.Tutorial;

/// <summary>
/// The practice fighter: the battle hero's body, pools and attacks, driven by the practice panel.
/// It has no match around it: no start sequence, no HUD, no upgrades and no configuration factor;
/// it cannot be hurt, and it keeps its own two bars. Statistics come straight from the hero
/// record named <see cref="PlayerNPC.namePlayer"/>.
/// </summary>
public partial class PlayerNPCTutorial : PlayerNPC
{
    public const int MANA_TICK_BASE = 45;
    public const float BAR_EASE = 0.3f;

    public Image? imgHpPlayer;
    public Image? imgManaPlayer;

    /// <summary>The hero record suffix this fighter reads ("_SGK" or "_VGT").</summary>
    public string heroSuffix = GameSave.getVal();

    /// <summary>Deeds the practice guide waits for, counted as they happen.</summary>
    public int shots;
    public int palms;
    public int kaiokens;
    public int beams;
    public int dragons;
    public int transformations;
    public int beans;

    private Tween? _hpTween;
    private Tween? _manaTween;

    protected override void OnEnable()
    {
        // Switched on before the practice has named its record: it starts at the first level.
        if (namePlayer.Length == 0)
        {
            numSSJ = Math.Max(numSSJ, 1);
            namePlayer = "SSJ" + numSSJ + heroSuffix;
        }

        readData();
        setBar(imgHpPlayer, 1f, ref _hpTween);
        setBar(imgManaPlayer, 1f, ref _manaTween);
        StartSequence(recupManaTutorial());
    }

    /// <summary>Only the practice's own movement: the battle's match flags are not looked at.</summary>
    protected override void Update()
    {
        if (!GameSave.isMove)
        {
            return;
        }

        playerMovement();
        keyboardMovement();
    }

    /// <summary>The record's figures as they stand, and the practice skill table (no upgrade bonus).</summary>
    public override void readData()
    {
        var record = new Player { name = namePlayer };
        record.init();
        hp = record.hp;
        mana = record.mana;
        hp_Start = hp;
        mana_Start = mana;
        manaSkill = mana / 10;
        damageSkill = record.damage;
        var d = damageSkill;
        (int damage, int cost)[] table =
        [
            (d, manaSkill / 2),
            ((int)Math.Round(d * 0.5, MidpointRounding.AwayFromZero), manaSkill),
            (7 * d, manaSkill),
            (5 * d, manaSkill),
            (10 * d, manaSkill),
        ];
        for (var i = 0; i < table.Length; i++)
        {
            LIST_INFO_SKILL[i].damage = table[i].damage;
            LIST_INFO_SKILL[i].mana = table[i].cost;
        }

        GameSave.dameManySkill = LIST_INFO_SKILL[1].damage;
    }

    /// <summary>Practice hits do nothing: the fighter cannot be hurt.</summary>
    public override void hit(int damage)
    {
    }

    /// <summary>Mana gained per regeneration tick at the current level.</summary>
    public int manaPerTick => MANA_TICK_BASE + (MANA_TICK_BASE * lvRecupMana);

    private IEnumerator recupManaTutorial()
    {
        while (true)
        {
            yield return Wait.Seconds(timeRecupMana);
            var before = mana;
            mana = Math.Min(mana + manaPerTick, mana_Start);
            if (mana != before)
            {
                setBar(imgManaPlayer, fraction(mana, mana_Start), ref _manaTween);
            }
        }
    }

    /// <summary>Pays for an attack as it fires; mana never goes below 0.</summary>
    protected void pay(int cost)
    {
        mana = Math.Max(0, mana - cost);
        setBar(imgManaPlayer, fraction(mana, mana_Start), ref _manaTween);
    }

    /// <summary>Both bars full again, as after a bean or a transformation.</summary>
    protected void fillBars()
    {
        setBar(imgHpPlayer, 1f, ref _hpTween);
        setBar(imgManaPlayer, 1f, ref _manaTween);
    }

    // A bar moves from where it is to its new fill in 0.3 s, easing out.
    private void setBar(Image? bar, float to, ref Tween? running)
    {
        if (bar is null)
        {
            return;
        }

        running?.Cancel();
        var from = bar.FillAmount;
        if (from == to)
        {
            return;
        }

        running = World.Tweens.Value(from, to, BAR_EASE, v => bar.FillAmount = v, Ease.OutQuad);
    }
}
