using System.Globalization;

namespace KiClash.Game.Battle;

// The heal bean and the shield: from stock, bought for gold at a rising price, or offered for a video.
public sealed partial class GUIINGAME
{
    public const int priceStep = 100;

    /// <summary>The price of the next purchase of an item whose purchase count is <paramref name="numUse"/>.</summary>
    public static int itemPrice(int numUse) => DEFINE.GOLD_USE_PEACE_GREEN + (priceStep * numUse);

    public void use_peace_green()
    {
        if (!itemsOpen())
        {
            return;
        }

        if (GameSave.getPeaceGreen() > 0)
        {
            GameSave.addPeaceGreen(-1);
            heroHeal();
            peaceController();
        }
        else
        {
            numPeaceGreen?.SetActive(false);
            numUsePeace++;
            var price = itemPrice(numUsePeace);
            if (GameSave.getGold() >= price)
            {
                GameSave.addGold(-price);
                setText(txtGold, gold(GameSave.getGold()));
                setText(txtShowAnimPeace, "- " + price.ToString(CultureInfo.InvariantCulture));
                heroHeal();
                animGoldUse?.Play("run");
            }
            else
            {
                GameSave.WritePlayerPrefebsString(DEFINE.WATCH_VIDEO, GameSave.VideoKey.PLAY_PEACE);
                offerVideo(GameSave.isWatchVideoOKPeace, "pea");
            }
        }

        GameSave.addUsePeaceGreen(1);
    }

    public void use_armor()
    {
        if (!itemsOpen())
        {
            return;
        }

        if (GameSave.getArmor() > 0)
        {
            GameSave.addArmor(-1);
            heroArmor();
            armorController();
            return;
        }

        numArmor?.SetActive(false);
        numUseArmor++;
        var price = itemPrice(numUseArmor);
        if (GameSave.getGold() >= price)
        {
            GameSave.addGold(-price);
            setText(txtGold, gold(GameSave.getGold()));
            setText(txtShowAnimArmor, "- " + price.ToString(CultureInfo.InvariantCulture));
            heroArmor();
            animGoldArmor?.Play("run");
        }
        else
        {
            GameSave.WritePlayerPrefebsString(DEFINE.WATCH_VIDEO, GameSave.VideoKey.PLAY_ARMOR);
            offerVideo(GameSave.isWatchVideoOKArmor, "armor");
        }
    }

    /// <summary>Shows the heal-bean stock.</summary>
    public void peaceController()
    {
        var stock = GameSave.getPeaceGreen();
        numPeaceGreen?.SetActive(stock > 0);
        setText(txtNumPeaceGreen, stock.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Shows the shield stock; every refresh counts toward the shield mission.</summary>
    public void armorController()
    {
        var stock = GameSave.getArmor();
        numArmor?.SetActive(stock > 0);
        setText(txtNumArmor, stock.ToString(CultureInfo.InvariantCulture));
        GameSave.addUseArmor(1);
    }

    // Once the match is decided (a hero down or the last enemy beaten) an item would be spent
    // on nothing, so the buttons stop taking stock and gold.
    private static bool itemsOpen() => GameController.isStartGame && !GameSave.endGame;

    private void offerVideo(bool available, string item)
    {
        if (available)
        {
            controlDialog(item);
            return;
        }

        World.Clock.TimeScale = 0;
        objNetworkReady?.SetActive(true);
    }
}
