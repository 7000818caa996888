/*
 * Clears the static state one hero test could leave to the next and offers Arena to build the
 * small battle scene.
 */
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.Battle.Hero;

/// <summary>Hero tests start from a fresh install with SONGOKU chosen and the prompts already seen.</summary>
public abstract class HeroTest : GameTest
{
    protected HeroTest()
    {
        // The test framework creates the class anew for each test, so this runs before every one,
        // ahead of the derived constructor.
        GameController.instance = null;
        GameController.isStartGame = false;
        GUIINGAME.ins = null;
        ColorController.ins = null;
        SkillKamejoko.ins = null;
        SkillKamejokoEnemy.ins = null;
        DevKeys.enabled = false;
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_SSJ, "YES");
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_KAIOKEN, "YES");
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_DRAGON, "YES");
    }

    protected static HeroArena Arena(string type = "SONGOKU", int unlocked = 0)
    {
        // Hero type and unlocked level are stored before HeroArena is built, so the new hero finds
        // them; the level has a separate key for each type.
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, type);
        GameSave.WritePlayerPrefebsInt(type == DEFINE.SONGOKU ? DEFINE.NUMBER_SSJ_SONGOKU : DEFINE.NUMBER_SSJ_VEGETA, unlocked);
        return new HeroArena(type);
    }
}
