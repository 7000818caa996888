namespace KiClash.Assets.Painting;

/// <summary>Paints the pictures of a family of resource paths.</summary>
public interface IPainter
{
    /// <summary>Every path this painter promises to paint; tests paint them all, folders list them.</summary>
    IEnumerable<string> KnownPaths { get; }

    bool CanPaint(string path);

    /// <summary>The picture for <paramref name="path"/>, or null when the painter has none after all.</summary>
    Picture? Paint(string path);
}
