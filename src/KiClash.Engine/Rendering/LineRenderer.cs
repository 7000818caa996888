using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Engine.Rendering;

/// <summary>A polyline in world space (beams, lasers, lightning) drawn with a width and a colour family.</summary>
public sealed class LineRenderer : Component
{
    public List<Vector2> Points { get; } = [];

    public bool UseWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.2f;

    public float WidthMultiplier { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Picture stretched along the line (a beam body), or null for a plain band.</summary>
    public string? Texture { get; set; }

    /// <summary>Colour family 0..4 of the hero's energy, read by painters.</summary>
    public int Family { get; set; }

    public bool Enabled { get; set; } = true;

    public int SortingLayer { get; set; } = 20;

    public int SortingOrder { get; set; }

    public bool Additive { get; set; } = true;

    public int PositionCount => Points.Count;

    public void SetPosition(int index, Vector2 p)
    {
        while (Points.Count <= index)
        {
            Points.Add(Vector2.Zero);
        }

        Points[index] = p;
    }

    public bool IsVisible => Enabled && !IsDestroyed && Object.ActiveInHierarchy && Points.Count >= 2;
}
