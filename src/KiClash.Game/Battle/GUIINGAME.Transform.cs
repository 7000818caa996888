using System.Globalization;

namespace KiClash.Game.Battle;

// The hero's transformation read-out and the flash and arena zoom that go with it.
public sealed partial class GUIINGAME
{
    /// <summary>Seconds the arena stays zoomed and still after a transformation starts.</summary>
    public const float mapZoomSeconds = 1.5f;

    /// <summary>Shows the level the hero has reached in this match.</summary>
    public void updateCurrentSSJ(int n)
    {
        var level = n.ToString(CultureInfo.InvariantCulture);
        setText(txtSSJ, "Lv " + level);
        if (txtSSJ2 is not null)
        {
            txtSSJ2.Object.SetActive(n > 0);
            txtSSJ2.Value = n == 20 ? "MAX" : level;
        }

        imgMaskKaioKen?.Object.SetActive(n < 4);
        imgMaskDragon?.Object.SetActive(n < 6);
        if (avatarHero is not null)
        {
            avatarHero.Sprite = "AvatarPlay_" + GameSave.getTypeHero() + "/" + level;
        }
    }

    /// <summary>Shows the level the presses so far will reach.</summary>
    public void updateShowSSJ(int lv)
    {
        var level = lv.ToString(CultureInfo.InvariantCulture);
        setText(txtSSJ, "Lv " + level);
        setText(txtSSJ2, level);
    }

    public void runAnimMaskSSJ()
    {
        if (animMaskSSJ is not null)
        {
            animMaskSSJ.Object.SetActive(true);
            animMaskSSJ.Play("run");
        }

        GameSave.isPauMap = true;
        if (animMap is not null)
        {
            animMap.Enabled = true;
            animMap.Play("run");
        }

        Invoke(returnMapRun, mapZoomSeconds);
    }

    private void returnMapRun()
    {
        bgGameController.ins?.returnScale();
        GameSave.isPauMap = false;
    }
}
