/*
 * Turns an enemy path into a picture: the path is split into name and pose, the name is looked up
 * in EnemyRoster, and the figure found draws itself through an EnemySketch. PathOf and
 * Paint(string) must agree on the path's form, since KnownPaths is built with the former.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;

namespace KiClash.Assets.Pictures.Enemies;

/// <summary>"Enemy/NAME/idle" and "Enemy/NAME/attack": full bodies facing left, pivot at the feet.</summary>
public sealed class EnemyBodyPainter : IPainter
{
    public const string Prefix = "Enemy/";

    public IEnumerable<string> KnownPaths =>
        EnemyRoster.Figures.SelectMany(f => new[] { PathOf(f.Look.Name, EnemyPose.Idle), PathOf(f.Look.Name, EnemyPose.Attack) });

    public static string PathOf(string name, EnemyPose pose) => $"{Prefix}{name}/{(pose == EnemyPose.Idle ? "idle" : "attack")}";

    /// <summary>
    /// Tests only the prefix, so an accepted path can still get null from Paint when its name, pose
    /// or part count doesn't match.
    /// </summary>
    public bool CanPaint(string path) => path.StartsWith(Prefix, StringComparison.Ordinal);

    public Picture? Paint(string path)
    {
        var parts = path.Split('/');
        if (parts.Length != 3 || !EnemyRoster.TryFind(parts[1], out var figure))
        {
            return null;
        }

        EnemyPose? pose = parts[2] switch
        {
            "idle" => EnemyPose.Idle,
            "attack" => EnemyPose.Attack,
            _ => null,
        };
        return pose is null ? null : Paint(figure, pose.Value);
    }

    internal static Picture Paint(EnemyFigure figure, EnemyPose pose)
    {
        var look = figure.Look;
        const float scale = EnemyLook.PixelsPerUnit / EnemySketch.UnitsPerWorld;
        return PictureCanvas.Paint(look.PictureWidth, look.PictureHeight, canvas =>
        {
            var save = canvas.SaveLayer();
            // Puts the origin at the pivot, so figures draw around their feet at (0, 0).
            canvas.Translate(look.Left * EnemyLook.PixelsPerUnit, look.Top * EnemyLook.PixelsPerUnit);
            canvas.Scale(scale);
            figure.Draw(new EnemySketch(canvas, scale, pose, look) { LineColor = figure.LineColor });
            // Drops the shift and scale, so the fade's bounds and width aren't in design units.
            canvas.ResetMatrix();
            // Glows that reach the border fade out before it, so no sprite shows a cut edge.
            Glow.FadeEdges(canvas, canvas.LocalClipBounds, 8f);
            canvas.RestoreToCount(save);
        }, look.PivotX, look.PivotY);
    }
}
