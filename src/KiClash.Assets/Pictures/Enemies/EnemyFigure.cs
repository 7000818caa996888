using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies;

/// <summary>
/// One enemy's design: its look (size, element, launch point) and the drawing of its body in
/// both poses, in design units (see <see cref="EnemySketch"/>).
/// </summary>
internal abstract class EnemyFigure
{
    /// <summary>Room above the body for glows, and below the ground for the shadow, in world units.</summary>
    private const float Headroom = 0.3f;
    private const float Footroom = 0.2f;

    public abstract EnemyLook Look { get; }

    /// <summary>The centre of the head in design units, which the portrait frames.</summary>
    public abstract SKPoint Face { get; }

    /// <summary>How much of the figure around <see cref="Face"/> the portrait shows, in design units.</summary>
    public abstract float FaceRadius { get; }

    /// <summary>The dark line of the figure's outlines; spirits and machines may want a colour of their own.</summary>
    public virtual SKColor LineColor => Ink.Line;

    public abstract void Draw(EnemySketch s);

    /// <summary>Builds the look from design-unit numbers: a picture of the body plus margins for glow and shadow.</summary>
    /// <param name="left">How far the picture reaches left of the pivot (the attack's hand glow included), world units.</param>
    /// <param name="right">How far it reaches right, world units.</param>
    /// <param name="launch">The glowing hand of the attack pose, design units.</param>
    protected static EnemyLook Describe(string name, int rank, string build, EnemyElement element, string energy, string core,
        float height, float width, float left, float right, SKPoint launch, float lift = 0f, bool regal = false) =>
        new(name, rank, build, element, Ink.Hex(energy), Ink.Hex(core), height, width, lift, regal,
            new SKPoint(launch.X / EnemySketch.UnitsPerWorld, -launch.Y / EnemySketch.UnitsPerWorld),
            left, right, height + Headroom, Footroom);

    /// <summary>A design-unit point from world units above the ground: keeps the figure code in one unit.</summary>
    protected static SKPoint P(float x, float y) => new(x, y);
}
