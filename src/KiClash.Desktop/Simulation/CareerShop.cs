/*
 * Spends a career's gold after a match by driving the game's own screens. Each round of spend
 * prices the open offers from the save, picks the cheapest, and hands it to unlock or upgrade,
 * which press the buttons and check the save for the new level. The save is the shared state:
 * gold, levels and the selected hero are read again each round, so one purchase can open or
 * reprice the next.
 */
using System.Globalization;
using KiClash.Engine.Hosting;

namespace KiClash.Desktop.Simulation;

/// <summary>
/// The career's spending, done through the real screens: the transformation screen sells the
/// next level (its confirmation pressed), the skill screen the upgrade of one row (its button
/// pressed). The cheapest offer the gold covers is bought first, again and again.
/// </summary>
internal static class Shop
{
    public static long spend(HeadlessHost host, string hero, List<string> bought)
    {
        long spent = 0;
        // The loop normally ends at the break; 200 purchases is the ceiling for one call.
        for (var guard = 0; guard < 200; guard++)
        {
            GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, hero);
            var offer = cheapest();
            if (offer is not { } o || o.Price > GameSave.getGold())
            {
                break;
            }

            var before = GameSave.getGold();
            var done = o.Skill is null ? unlock(host, hero) : upgrade(host, o.Skill);
            GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, hero);
            if (!done)
            {
                // Nothing in CareerSimulator catches this, so a refused sale ends the run instead
                // of being recorded as a failed match.
                throw new InvalidOperationException($"the screen did not sell {o.Name} for {o.Price} with {before} gold");
            }

            // Spending is measured as the drop in gold, not taken from the listed price.
            spent += before - GameSave.getGold();
            bought.Add(o.Name);
        }

        return spent;
    }

    /// <summary>
    /// A null Skill marks the transformation offer; otherwise it holds the row name that upgrade
    /// looks up.
    /// </summary>
    private readonly record struct Offer(string Name, int Price, string? Skill);

    private static Offer? cheapest()
    {
        var offers = new List<Offer>();
        var level = GameSave.getCurrentSJJ();
        if (level < 20)
        {
            var next = level + 1;
            offers.Add(new Offer("SSJ" + next.ToString(CultureInfo.InvariantCulture), GameSave.getPlayerWithName("SSJ" + next.ToString(CultureInfo.InvariantCulture) + GameSave.getVal()).price, null));
        }

        for (var k = 1; k <= 5; k++)
        {
            var name = "SKILL " + k.ToString(CultureInfo.InvariantCulture);
            var skill = GameSave.getSkill(name);
            if (skill.levelUpgrade < SkillUI.MaxLevel && level >= SkillBuilder.Gates[k - 1])
            {
                // The price grows with the level being bought: a base price of 100 at level 2
                // costs 300 for level 3.
                offers.Add(new Offer(name + " LV" + (skill.levelUpgrade + 1).ToString(CultureInfo.InvariantCulture), skill.price * (skill.levelUpgrade + 1), name));
            }
        }

        // MinBy keeps the first of equal prices, so the transformation wins a tie, then the lower
        // skill number.
        return offers.Count == 0 ? null : offers.MinBy(static o => o.Price);
    }

    private static bool unlock(HeadlessHost host, string hero)
    {
        var ui = UIController.ins!;
        var target = GameSave.getCurrentSJJ() + 1;
        ui.openShop();
        host.Step();
        var screen = ui.objTransform!.GetComponent<TransformController>()!;
        if (hero != DEFINE.SONGOKU)
        {
            screen.selectTypeHero(hero);
            screen.getSelected(1);
            host.Step();
        }

        // Confirming is allowed only while the screen shows the very next level, the one that was
        // priced.
        if (screen.id != target)
        {
            return false;
        }

        screen.openConfirm();
        screen.confirmUnlock();
        host.StepSeconds(0.4);
        ui.objTransform.SetActive(false);
        ui.objTransform2?.SetActive(false);
        return GameSave.getCurrentSJJ() == target;
    }

    /// <summary>
    /// Success means the stored skill level rose by exactly one, so it is read before the button is
    /// pressed.
    /// </summary>
    private static bool upgrade(HeadlessHost host, string skill)
    {
        var ui = UIController.ins!;
        var level = GameSave.getLevelSkill(skill);
        ui.openSkill();
        host.Step();
        var row = ui.objSkill!.GetComponent<UpgradeSkillController>()!.rowOf(skill)!;
        row.upgrade();
        host.Step();
        ui.objSkill.SetActive(false);
        return GameSave.getLevelSkill(skill) == level + 1;
    }
}
