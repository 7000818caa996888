/*
 * Checks the skill upgrade screen: prices, the level gate, the look of each row and what a
 * purchase stores. Open writes the unlocked hero level, the gold and any skill levels first and
 * then taps the home button, so the screen is shown with that progress. Press clicks a row's
 * upgrade button, and the tests then compare GameSave, the stored keys and the visible texts.
 * Popup reads the shared message box, which reports both success and lack of gold.
 */
using KiClash.Engine.UI;
using KiClash.Game.Tests.Menus;

namespace KiClash.Game.Tests.Progression;

public sealed class SkillScreenTests : MenuSceneTest
{
    public SkillScreenTests() => Installed();

    private UpgradeSkillController Screen => Ui.objSkill!.GetComponent<UpgradeSkillController>()!;

    private SkillUI Row(int n) => Screen.rowOf("SKILL " + n)!;

    private void Open(int unlocked, int gold, params (int Skill, int Level)[] levels)
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, unlocked);
        GameSave.addGoldRestore(gold);
        foreach (var (skill, level) in levels)
        {
            GameSave.getSkill("SKILL " + skill).addLevelUpgradeConstant(level);
        }

        Host.Tap(HomeButton("btnSkills"));
        Host.StepSeconds(0.5);
    }

    /// <summary>The row's upgrade button pressed with the mouse.</summary>
    private void Press(int n)
    {
        Host.Tap(Row(n).btnUpgrade!.GetComponent<Button>()!);
        Host.StepSeconds(0.1);
    }

    /// <summary>
    /// Empty while the box is hidden, so text left from an earlier message is not mistaken for a
    /// new one.
    /// </summary>
    private string Popup => GeneralPopup.ins!.parrent!.ActiveSelf ? TextOf(GeneralPopup.ins.txtContent) : string.Empty;

    [Theory]
    [InlineData(1, 500)]
    [InlineData(5, 2000)]
    public void The_tenth_level_costs_ten_prices_and_turns_the_row_to_its_max_look(int skill, int price)
    {
        // Level 9 is owned, so the next level is the tenth and costs ten times the base price: 10
        // x 500 = 5,000 for skill 1 and 10 x 2,000 = 20,000 for skill 5.
        Open(20, 100_000, (skill, 9));
        Assert.Equal("-" + (price * 10).ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), TextOf(Row(skill).txtNeedGold));

        Press(skill);

        var row = Row(skill);
        Assert.Equal(100_000 - (price * 10), GameSave.getGold());
        Assert.Equal(10, GameSave.getLevelSkill("SKILL " + skill));
        Assert.False(row.btnUpgrade!.ActiveSelf);
        Assert.True(row.objUpgradeMax!.ActiveSelf);
        Assert.True(row.objMax!.ActiveSelf);
        Assert.False(row.objNormal!.ActiveSelf);
        // Each level is worth 5 %, so ten give 50 %, and at the maximum the "Level n/10" part is
        // gone.
        Assert.Equal("+ 50 %", TextOf(row.txtDamage));
        Assert.Equal(1, StoredInt("UPGRADE_KILLMAX_" + skill));
        // The other skill of the two cases must stay unmarked, which shows that the key belongs to
        // the skill bought.
        Assert.Equal(0, StoredInt("UPGRADE_KILLMAX_" + (skill == 1 ? 5 : 1)));
        Assert.Equal("UPGRADE SKILL SUCCESS !", Popup);
        Assert.Equal((100_000 - (price * 10)).ToString("N0", System.Globalization.CultureInfo.InvariantCulture), TextOf(Top.ins!.txtGold));
    }

    /// <summary>
    /// Each skill is tried one hero level below its gate and exactly at it: skill 5 is refused at 4
    /// and opens at 5, skill 1 is refused at 0 and opens at 1.
    /// </summary>
    [Theory]
    [InlineData(4, 5, false)]
    [InlineData(5, 5, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, true)]
    public void A_skill_waits_for_its_transformation_level_whatever_the_gold(int unlocked, int skill, bool opens)
    {
        Open(unlocked, 1_000_000);
        Assert.Equal(SkillBuilder.Gates[skill - 1], Row(skill).idSkill);
        Assert.Equal(!opens, Shown(Row(skill).objGate));

        // A gated row still takes the press; it answers with the dialog and leaves the level and
        // the gold alone.
        Press(skill);

        Assert.Equal(opens ? 1 : 0, GameSave.getLevelSkill("SKILL " + skill));
        Assert.Equal(!opens, Shown(Screen.dialogPleaseUnlock));
        if (!opens)
        {
            Assert.Equal("Please unlock hero level " + skill + " before upgrade this skill", TextOf(Screen.txtPleaseUnlock));
            Assert.Equal(1_000_000, GameSave.getGold());
        }
    }

    [Fact]
    public void Exact_gold_buys_the_upgrade_and_leaves_nothing_and_the_first_level_shows_at_once()
    {
        Open(3, 1500);
        Assert.False(Shown(Row(3).txtLvSkillUpgraded!.Object));
        // The row describes the level about to be bought, not the one owned: with nothing bought
        // it shows level 1 and its 5 %.
        Assert.Equal("+ 5 %( Level 1/10 )", TextOf(Row(3).txtDamage));

        Press(3);

        Assert.Equal(0, GameSave.getGold());
        Assert.Equal(1, GameSave.getLevelSkill("SKILL 3"));
        Assert.True(Shown(Row(3).txtLvSkillUpgraded!.Object));
        Assert.Equal("LV 1", TextOf(Row(3).txtLvSkillUpgraded));
        Assert.Equal("+ 10 %( Level 2/10 )", TextOf(Row(3).txtDamage));
        // The price is the base times the next level: 1,500 x 1 was just paid, and 1,500 x 2 =
        // 3,000 comes next.
        Assert.Equal("-3,000", TextOf(Row(3).txtNeedGold));
    }

    [Fact]
    public void Gold_spent_elsewhere_after_the_row_was_shown_is_refused_at_the_press()
    {
        Open(5, 2000);
        var button = Row(1).btnUpgrade!.GetComponent<Button>()!;
        Assert.True(button.Interactable);
        // Leaves 200 of the 2,000, below the price of 500, without refreshing the row. The button
        // therefore still looks usable, and the refusal has to come from a check made at the
        // press.
        GameSave.addGold(-1800);

        Press(1);

        Assert.Equal(0, GameSave.getLevelSkill("SKILL 1"));
        Assert.Equal(200, GameSave.getGold());
        Assert.Equal("You not enought gold to upgrade. DO you want more gold ?", Popup);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_row_the_gold_does_not_reach_looks_faded_and_takes_no_press()
    {
        // 1,000 covers the 500 of skill 1 but not the first level of skill 2, so one screen shows
        // both looks.
        Open(5, 1000, (2, 0));
        var affordable = Row(1).btnUpgrade!.GetComponent<Image>()!;
        var dear = Row(2).btnUpgrade!.GetComponent<Image>()!;
        Assert.Equal(SkillUI.newColor255, affordable.Color);
        Assert.Equal(SkillUI.newColor130, dear.Color);

        Press(2);
        Assert.Equal(0, GameSave.getLevelSkill("SKILL 2"));
        Assert.Equal(1000, GameSave.getGold());
        // No message appears, which tells a press the button ignored from one that was handled and
        // refused.
        Assert.Equal(string.Empty, Popup);
    }

    [Fact]
    public void The_guided_upgrade_buys_the_first_level_of_the_first_skill_for_500()
    {
        // One gold short of the price of 500.
        Open(1, 499);
        Assert.False(Screen.guidedUpgrade());
        Assert.Equal(0, GameSave.getLevelSkill("SKILL 1"));

        // This call sets the gold instead of adding to it: 700 - 500 leaves the 200 checked below,
        // whatever was there before.
        GameSave.addGoldRestore(700);
        Assert.True(Screen.guidedUpgrade());
        Assert.Equal(1, GameSave.getLevelSkill("SKILL 1"));
        Assert.Equal(200, GameSave.getGold());
        Assert.Equal("LV 1", TextOf(Row(1).txtLvSkillUpgraded));
    }

    [Theory]
    [InlineData(3, "KOKU  HERO LEVEL 3")]
    [InlineData(20, "KOKU  HERO LEVEL 20")]
    public void The_hero_level_is_the_unlocked_one(int unlocked, string shown)
    {
        Open(unlocked, 0);
        Assert.Equal(shown, TextOf(Screen.txtLevel));
        // At level 20 a look-up of the next level would ask for a 21st, so this key must not
        // appear in the store.
        Assert.False(GameSave.hasKey("SSJ21"));
        Assert.Empty(Errors);
    }
}
