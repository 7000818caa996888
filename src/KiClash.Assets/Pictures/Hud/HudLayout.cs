namespace KiClash.Assets.Pictures.Hud;

/// <summary>
/// Sizes of the HUD pictures and the slots on the name plates. The plates are sized so that two of
/// them and the pause button fit across the 1280 px top edge at full size.
/// </summary>
public static class HudLayout
{
    public const int BarWidth = 380;
    public const int BarHeight = 28;

    /// <summary>How far the fill pictures stay inside the track, so a fill drawn on the track's rectangle sits in its groove.</summary>
    public const int BarInset = 4;

    public const int PlateWidth = 564;
    public const int PlateHeight = 164;
    public const int ButtonSize = 128;
    public const int IconSize = 96;
    public const int BadgeSize = 40;
    public const int BannerWidth = 720;
    public const int BannerHeight = 180;
    public const int CountSize = 300;
    public const int SplashWidth = 1280;
    public const int SplashHeight = 720;

    /// <summary>The button's disc, which the mask and the lock cover exactly: centre and radius in button pixels.</summary>
    public const float ButtonCentreX = 64f;
    public const float ButtonCentreY = 62f;
    public const float ButtonRadius = 56f;

    /// <summary>Where the 128 px portrait goes on the hero plate (the enemy plate is its mirror).</summary>
    public static readonly HudSlot HeroPortrait = new(18, 18, 128, 128);

    /// <summary>The name's groove; the name is drawn left-aligned from its left edge, centred on its height.</summary>
    public static readonly HudSlot HeroName = new(170, 26, 290, 34);

    public static readonly HudSlot HeroHpBar = new(160, 70, BarWidth, BarHeight);

    public static readonly HudSlot HeroManaBar = new(160, 106, BarWidth, BarHeight);

    public static HudSlot EnemyPortrait => HeroPortrait.Mirrored(PlateWidth);

    /// <summary>On the enemy plate the name is drawn right-aligned to this slot's right edge.</summary>
    public static HudSlot EnemyName => HeroName.Mirrored(PlateWidth);

    public static HudSlot EnemyHpBar => HeroHpBar.Mirrored(PlateWidth);

    public static HudSlot EnemyManaBar => HeroManaBar.Mirrored(PlateWidth);
}
