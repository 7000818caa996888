using System.Globalization;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Progression;

/// <summary>One box of the level wheel: the level's avatar, "Lv " + level, its lock while the level is still to buy, and the glow of the described box.</summary>
public sealed class TransformBox : Component
{
    public static readonly Color Highlight = Color.Bytes(250, 255, 0, 255);
    public static readonly Color Normal = Color.Bytes(255, 255, 255, 255);
    public static readonly Color Disabled = Color.Bytes(255, 255, 255, 120);

    /// <summary>The box's plate: the wheel shows the centred one see-through (alpha 125) over its glow.</summary>
    public Image? image;

    public Image? imgAvatar;

    public Text? txtLevel;

    public Text? txtName;

    public SceneObject? objLock;

    public SceneObject? objMask;

    /// <summary>The level this box shows, 1..20.</summary>
    public int id;

    /// <summary>Shows <paramref name="level"/> of <paramref name="hero"/>, locked when above <paramref name="unlocked"/>.</summary>
    public void initAuto(int level, string hero, int unlocked)
    {
        id = level;
        if (imgAvatar is not null)
        {
            // One portrait list per hero; picture number level - 1 is the portrait of that level.
            imgAvatar.Sprite = "AvatarPlay_" + hero + "/" + level.ToString(CultureInfo.InvariantCulture);
        }

        if (txtLevel is not null)
        {
            txtLevel.Value = "Lv " + level.ToString(CultureInfo.InvariantCulture);
        }

        objLock?.SetActive(level > unlocked);
    }

    public void onSelected(string displayName)
    {
        tintTexts(Highlight);
        objMask?.SetActive(true);
        if (txtName is not null)
        {
            txtName.Value = displayName;
        }
    }

    public void offSelected()
    {
        tintTexts(Normal);
        objMask?.SetActive(false);

        // Only the described box carries the hero's name; the others stay uncluttered.
        if (txtName is not null)
        {
            txtName.Value = string.Empty;
        }
    }

    public void enable() => tint(Normal);

    public void disable() => tint(Disabled);

    public void unlockSuccess() => objLock?.SetActive(false);

    /// <summary>The wheel's centre zone: the centred plate at alpha 125, the others opaque.</summary>
    public void setCentred(bool centred)
    {
        if (image is not null)
        {
            image.Color = image.Color with { A = centred ? 125 / 255f : 1f };
        }
    }

    private void tint(Color c)
    {
        if (imgAvatar is not null)
        {
            imgAvatar.Color = c;
        }

        foreach (var t in new[] { txtLevel, txtName })
        {
            if (t is not null)
            {
                t.Color = t.Color with { A = c.A };
            }
        }

        if (objLock?.GetComponent<Image>() is { } lockImage)
        {
            lockImage.Color = c;
        }
    }

    private void tintTexts(Color c)
    {
        foreach (var t in new[] { txtLevel, txtName })
        {
            if (t is not null)
            {
                t.Color = c with { A = t.Color.A };
            }
        }
    }
}
