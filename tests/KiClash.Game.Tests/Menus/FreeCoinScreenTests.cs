/*
 * Checks the free coin screen's two offers and the daily gift of 500 gold. Both tests start from
 * an installed store with the menu loaded. The gift test sets the host's date by hand and reloads
 * the scene as a restart, so a claim has to be remembered outside the scene.
 */
using KiClash.Engine.Input;
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Menus;

public sealed class FreeCoinScreenTests : MenuSceneTest
{
    public FreeCoinScreenTests() => Installed();

    private Button Claim => ButtonAt(Ui.objFreeCoin!, "Frame/DailyOffer/btnClaim");

    [Fact]
    public void The_screen_shows_both_offers_with_their_keys_and_no_placeholder()
    {
        Host.Tap(HomeButton("btnFreeCoin"));
        Host.Step();
        var texts = Ui.objFreeCoin!.GetComponentsInChildren<Text>().Where(t => t.Object.ActiveInHierarchy).Select(t => t.Value).ToList();
        Assert.DoesNotContain(texts, t => t.Contains("SOON", StringComparison.OrdinalIgnoreCase));

        // Each button names what it does on its face and its key on a line of its own.
        foreach (var (path, key) in new[] { ("Frame/VideoOffer/btnWatch", Key.Enter), ("Frame/DailyOffer/btnClaim", Key.G) })
        {
            var button = ButtonAt(Ui.objFreeCoin, path);
            Assert.Equal(key, button.HotKey);
            // A bracket here would mean the key had been written into the label, as in "[G]", and
            // not left to the Key child.
            Assert.DoesNotContain("[", TextOf(button.Object.Find("Label")!.GetComponent<Text>()));
            Assert.Equal(key == Key.Enter ? "Enter" : "G", TextOf(button.Object.Find("Key")!.GetComponent<Text>()));
        }
    }

    [Fact]
    public void The_daily_gift_pays_500_once_per_device_day_and_again_the_next_day()
    {
        var gold = GameSave.getGold();
        Ui.openFreeCoin();
        Host.PressKey(Key.G);
        Assert.Equal(gold + 500, GameSave.getGold());
        Host.StepSeconds(1);

        // Later the same day, and after a restart: nothing more, and the screen says why.
        Host.Date.Now = Host.Date.Now.Date.AddHours(23.9);
        Load();
        Ui.openFreeCoin();
        Host.Step();
        // The clock now stands at midnight plus 23.9 hours, 23:54 on the same date, so the button
        // refuses the click; the hour added below makes it 00:54 the next day.
        Assert.False(Claim.Click());
        Assert.Equal(gold + 500, GameSave.getGold());
        Assert.Equal(FreeCoinGift.claimedLine, TextOf(Ui.objFreeCoin!.Find("Frame/DailyOffer/State")!.GetComponent<Text>()));

        Host.Date.Now = Host.Date.Now.AddHours(1);
        // The screen stays open across midnight, and one frame must be enough to offer the gift
        // again.
        Host.Step();
        Assert.True(Claim.Click());
        Assert.Equal(gold + 1000, GameSave.getGold());
    }
}
