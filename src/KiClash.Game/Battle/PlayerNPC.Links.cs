/*
 * Gathers the hero's calls to the battle display, the match controller, the laser gate and the
 * pickups, so the rest of the class need not handle their absence. The first three are reached
 * through static instances looked up at each call. When one is missing, commands do nothing and
 * queries answer null, 0 or an empty list.
 */
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle;

// What the hero asks of the battle display, the match controller and the arena's pickups.
public partial class PlayerNPC
{
    private static GUIINGAME? hud => GUIINGAME.ins;

    private void hudStartGame()
    {
        hud?.startGame();
        // The display's startGame runs before it is given this hero, so startGame must not count
        // on finding it there.
        if (hud is not null)
        {
            hud.hero = this;
        }

        if (GameController.instance is not null && isHero)
        {
            GameController.instance.hero = Object;
        }
    }

    /// <summary>
    /// Returns a new list, so adding or removing entries leaves the display's own list alone; the
    /// images themselves are shared.
    /// </summary>
    private static List<Image> hudSkillIcons() => hud is null ? [] : [.. hud.listImg];

    private static void hudHp(float p) => hud?.update_hp_player(p);

    private static void hudMana(float p) => hud?.update_mana_player(p);

    private static void hudLoseGame() => hud?.LOSE_GAME();

    private static void hudGold(int gold) => hud?.update_gold(gold);

    private static void hudCallTutTapHeare() => hud?.callTutTapHeare();

    private static void hudRunAnimMaskSSJ() => hud?.runAnimMaskSSJ();

    private static void hudUpdateCurrentSSJ(int n) => hud?.updateCurrentSSJ(n);

    private static void hudShowMaskSSJ() => hud?.mask_SSJ?.SetActive(true);

    private static void hudShowStepKaioken(float times) => hud?.showStepKaioken(times);

    private static void hudShowStepDragon(float times) => hud?.showStepDragon(times);

    private static SceneObject? hudEnemy() => hud?.enemy;

    /// <summary>The match's first (0) or second (1) enemy slot.</summary>
    protected static SceneObject? enemySlot(int i)
    {
        var gc = GameController.instance;
        // Any index other than 0 means the second slot.
        return gc is null ? null : i == 0 ? gc.enemy : gc.enemy1;
    }

    private static int pickupId(SceneObject pickup) => pickup.GetComponent<Bonus>()?.id ?? 0;

    private static void resetPickup(SceneObject pickup) => pickup.GetComponent<Bonus>()?.reset();

    private static void touchPearl(SceneObject pearl)
    {
        var star = pearl.GetComponent<PearStar>();
        if (star is not null)
        {
            star.id++;
            // Switches off the pearl's collider and starts its flight; the run's pearl counter is
            // left to the caller.
            star.touched();
        }
    }

    /// <summary>The laser gate's beams carry the damage set on the gate itself, not the catalogue's.</summary>
    private static int kingDamage() => SkillGiantKing.ins?.damage ?? 0;

    private static void kingHitDone() => SkillGiantKing.ins?.hitDone();
}
