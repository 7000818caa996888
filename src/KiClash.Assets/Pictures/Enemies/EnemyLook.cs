using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies;

/// <summary>
/// What the battle code needs to know of an enemy's pictures. Lengths are world units measured
/// from the pivot (the feet centre, or the spot under a floating body): x grows to the right
/// (the enemy faces left, so its hands reach negative x), y grows upwards.
/// </summary>
/// <param name="Rank">1 for the weakest, 20 for the last of the climb.</param>
/// <param name="Height">From the ground to the top of the body (crown and horns included, glow not).</param>
/// <param name="Width">Widest extent of the idle body, for a collider.</param>
/// <param name="Energy">The element's main colour, shared by its shots, beam and impacts.</param>
/// <param name="EnergyCore">The element's hot centre colour.</param>
/// <param name="Lift">Height of the body's lowest point above the ground: 0 for walkers.</param>
/// <param name="Regal">Carries a crown or an emblem.</param>
/// <param name="Launch">Where the attack pose's glowing hand (or mouth) is: the natural launch point.</param>
/// <param name="Left">Picture extent left of the pivot.</param>
/// <param name="Right">Picture extent right of the pivot.</param>
/// <param name="Top">Picture extent above the pivot.</param>
/// <param name="Bottom">Picture extent below the pivot (room for the ground shadow).</param>
public sealed record EnemyLook(
    string Name,
    int Rank,
    string Build,
    EnemyElement Element,
    SKColor Energy,
    SKColor EnergyCore,
    float Height,
    float Width,
    float Lift,
    bool Regal,
    SKPoint Launch,
    float Left,
    float Right,
    float Top,
    float Bottom)
{
    public const float PixelsPerUnit = Painting.Picture.DesignPixelsPerUnit;

    public int PictureWidth => (int)MathF.Round((Left + Right) * PixelsPerUnit);

    public int PictureHeight => (int)MathF.Round((Top + Bottom) * PixelsPerUnit);

    public float PivotX => Left / (Left + Right);

    public float PivotY => Bottom / (Top + Bottom);

    /// <summary>From KOOL on the climb turns hard: bigger bodies, bosses among them.</summary>
    public bool StrongerHalf => Rank >= 10;
}
