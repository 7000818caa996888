/*
 * Lays out the win or lose result screen as a tree of images, texts and buttons, and hands the
 * parts that change to the ResultScreen component on its root. Build creates the inactive root,
 * picks Win or Lose, then adds hero, board and buttons in turn, with row making the repeated gold
 * lines. Nothing is paid or counted here: that starts in ResultScreen.OnEnable once the panel is
 * switched on, so the references have to be in place by then.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Menus.Results;

/// <summary>
/// The two result screens: a banner, the hero, the gold of the match and the new total, and two
/// big buttons, double the gold for a video or go home. Built switched off.
/// </summary>
public static class ResultPanelBuilder
{
    /// <summary>
    /// Centres on a 1280 by 720 canvas with y growing downward. The board, 620 by 380 around its
    /// centre, covers y 182 to 562, and the buttons start at 586.
    /// </summary>
    public static readonly Vector2 heroAt = new(300, 410);
    public static readonly Vector2 boardAt = new(860, 372);
    public static readonly Vector2 x2At = new(690, 636);
    public static readonly Vector2 continueAt = new(1040, 636);
    public static readonly Vector2 bigButton = new(330, 100);

    /// <summary>The board's last line is the player's whole balance, bonus included, not the match's gold.</summary>
    public const string totalLabel = "YOUR GOLD";

    /// <summary>The video button names what it pays: the match's gold and bonus, twice.</summary>
    public const string x2Label = "VIDEO PAYS";

    private static readonly Color gold = Color.FromHex("#FFE08A");
    private static readonly Color label = Color.FromHex("#E8E4FF");

    /// <summary>Builds the win (<paramref name="win"/>) or the lose screen under <paramref name="canvas"/>; <paramref name="top"/> is the menu's top bar.</summary>
    public static SceneObject Build(World world, SceneObject canvas, bool win, SceneObject? top = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        // Inactive on purpose: enabling the screen pays the match and fills texts that are only
        // assigned further down.
        var panel = world.CreateInactive(win ? "PanelWin" : "PanelLose", canvas);
        ResultScreen screen = win ? panel.AddComponent<Win>() : panel.AddComponent<Lose>();
        screen.top = top;

        var kind = win ? "Win" : "Lose";
        // Takes pointer hits across the whole canvas, so clicks beside the buttons don't fall
        // through to what lies behind.
        image(world, panel, "Backdrop", "Results/backdrop" + kind, new Vector2(640, 360), new Vector2(1280, 720), raycast: true);
        image(world, panel, "Banner", win ? "HUD/win" : "HUD/lose", new Vector2(640, 92), new Vector2(720, 180));

        image(world, panel, "HeroStage", "Results/stage" + kind, heroAt + new Vector2(0, 150), new Vector2(380, 120));
        // No picture yet; OnEnable sets the current hero's each time the screen shows.
        screen.imgHero = image(world, panel, "imgHero", null, heroAt, new Vector2(300, 420));
        screen.imgHero.PreserveAspect = true;
        var plate = image(world, panel, "NamePlate", "UI/Pill", heroAt + new Vector2(0, 250), new Vector2(320, 64));
        screen.txtNameHero = text(world, plate.Object, "txtNameHero", string.Empty, Vector2.Zero, new Vector2(290, 56), 34, TextAlign.Center, gold);
        screen.txtNameHero.ShrinkToFit = true;

        var board = image(world, panel, "Board", "Results/board", boardAt, new Vector2(620, 380));
        row(world, board.Object, "RowEarn", "Gold picked up", -130, out screen.txtEarnCoin);
        // The plus is a separate text because OnEnable overwrites the amount with the bare number.
        row(world, board.Object, "RowBonus", win ? "Victory bonus" : "Fighting bonus", -74, out var bonusText, "+");
        // The shared screen reaches this text through txtBonus, which each subclass backs with its
        // own field.
        if (screen is Win w)
        {
            w.txtBonusCoin = bonusText;
        }
        else if (screen is Lose l)
        {
            l.txtBonusGold = bonusText;
        }

        image(world, board.Object, "Divider", "Results/divider", new Vector2(0, -36), new Vector2(540, 10));
        // Built by hand rather than with row, for its larger figures, but on the same columns:
        // label -120, coin 80, amount 175.
        text(world, board.Object, "LabelTotal", totalLabel, new Vector2(-120, 10), new Vector2(300, 50), 32, TextAlign.Left, label);
        image(world, board.Object, "IconTotal", "UI/IconGold", new Vector2(80, 10), new Vector2(60, 60));
        screen.txtTotalGold = text(world, board.Object, "txtTotalGold", "0", new Vector2(175, 10), new Vector2(200, 64), 48, TextAlign.Right, gold);
        // No sign is passed, since watchGold writes the plus into the amount itself when the
        // stored gold rises.
        screen.rowVideoGold = row(world, board.Object, "RowVideo", "Video reward", 70, out screen.txtVideoGold).Object;
        screen.rowVideoGold.SetActive(false);
        screen.txtLadder = text(world, board.Object, "txtLadder", string.Empty, new Vector2(0, 136), new Vector2(540, 36), 24, TextAlign.Center, new Color(0.85f, 0.82f, 1f, 0.8f));

        var x2 = plateButton(world, panel, "btnX2", "UI/ButtonGreen", x2At, bigButton, Key.V, screen.watchX2);
        image(world, x2.Object, "IconVideo", "Results/iconVideo", new Vector2(-118, -6), new Vector2(64, 64));
        text(world, x2.Object, "Label", x2Label, new Vector2(10, -24), new Vector2(200, 36), 26, TextAlign.Center);
        // Replaced by beginCount with the offer: 350 gold earned and a 200 bonus give 350 * 2 +
        // 200 * 2 = 1100.
        screen.txtX2Offer = text(world, x2.Object, "txtX2Offer", "+0", new Vector2(10, 10), new Vector2(200, 40), 34, TextAlign.Center, gold);
        BattlePanelBuilder.keyHint(world, x2.Object, "V", new Vector2(140, -30));
        screen.btnX2 = x2.Object;

        // Enter is bound here, while Esc is handled in ResultScreen.Update, which clicks the
        // button kept in btnContinue if nothing covers it.
        var home = plateButton(world, panel, "btnContinue", "UI/Button", continueAt, bigButton, Key.Enter, screen.btnHome);
        text(world, home.Object, "Label", "CONTINUE", new Vector2(0, -12), new Vector2(300, 44), 38, TextAlign.Center);
        text(world, home.Object, "Keys", "Enter / Esc", new Vector2(0, 22), new Vector2(300, 28), 20, TextAlign.Center, new Color(1, 1, 1, 0.85f));
        screen.btnContinue = home;
        return panel;
    }

    // One line of the board: a label on the left, a coin and the amount on the right.
    private static Image row(World world, SceneObject board, string name, string caption, float y, out Text? amount, string sign = "")
    {
        var line = image(world, board, name, null, new Vector2(0, y), new Vector2(560, 54));
        // Fully transparent: the image only groups the line, so that it moves and switches as one.
        line.Color = new Color(0, 0, 0, 0);
        text(world, line.Object, "Label", caption, new Vector2(-120, 0), new Vector2(300, 46), 30, TextAlign.Left, label);
        image(world, line.Object, "Icon", "UI/IconGold", new Vector2(80, 0), new Vector2(46, 46));
        if (sign.Length > 0)
        {
            text(world, line.Object, "Sign", sign, new Vector2(112, 0), new Vector2(30, 46), 34, TextAlign.Center, gold);
        }

        // Right-aligned to end at x 275, so longer amounts grow left toward the sign at 112.
        amount = text(world, line.Object, "Amount", "0", new Vector2(175, 0), new Vector2(200, 50), 36, TextAlign.Right, gold);
        return line;
    }
}
