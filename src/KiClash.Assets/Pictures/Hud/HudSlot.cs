namespace KiClash.Assets.Pictures.Hud;

/// <summary>A rectangle inside a HUD picture, in its pixels from the top left, where the game puts something.</summary>
public readonly record struct HudSlot(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public float CentreX => X + (Width / 2f);

    public float CentreY => Y + (Height / 2f);

    /// <summary>The same slot in the left-right mirror of a picture <paramref name="pictureWidth"/> wide.</summary>
    public HudSlot Mirrored(float pictureWidth) => this with { X = pictureWidth - X - Width };
}
