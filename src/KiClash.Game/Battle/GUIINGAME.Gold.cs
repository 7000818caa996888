using System.Globalization;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle;

// The gold counter of the match.
public sealed partial class GUIINGAME
{
    /// <summary>Called by the hero on a gold pickup with the new gold total.</summary>
    public void update_gold(int gold)
    {
        if (runGold is not null)
        {
            runGold.score = gold;
            runGold.show();
        }

        animGold?.Play("run");
        runAnimEatGold();
    }

    /// <summary>The flying-gold animation with its clinks.</summary>
    public void runAnimEatGold() => setPosGold?.runAnim();

    private static string gold(int n) => n.ToString("N0", CultureInfo.InvariantCulture);

    private static void setText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
