/*
 * Keeps a list of where the object has been, newest first, for drawing a trail. Each frame tick
 * ages the stored points, drops those that reach Time, then puts the current position in front;
 * with Emitting off the rest simply age out.
 */
using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Engine.Rendering;

/// <summary>Records its object's recent world positions for a fading trail behind moving shots.</summary>
public sealed class TrailRenderer : Component, IFrameTicker
{
    private readonly List<(Vector2 Point, float Age)> _points = [];

    /// <summary>Seconds a point lives.</summary>
    public float Time { get; set; } = 0.25f;

    public float Width { get; set; } = 0.3f;

    public float WidthMultiplier { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    public int Family { get; set; }

    public bool Emitting { get; set; } = true;

    public int SortingLayer { get; set; } = 20;

    public int SortingOrder { get; set; } = -1;

    public IReadOnlyList<(Vector2 Point, float Age)> Points => _points;

    public void Clear() => _points.Clear();

    bool IFrameTicker.IsTickerAlive => !IsDestroyed;

    bool IFrameTicker.IsVisualOnly => true;

    internal override void OnAttached() => World.Tickers.Add(this);

    /// <summary>
    /// Cleared on both changes, so an object switched on elsewhere does not draw a line from its
    /// old place.
    /// </summary>
    internal override void OnHierarchyActiveChanged(bool active) => _points.Clear();

    void IFrameTicker.TickFrame(float deltaTime, float unscaledDeltaTime)
    {
        if (!Object.ActiveInHierarchy)
        {
            return;
        }

        // Runs from the oldest end so removals do not shift unvisited entries.
        for (var i = _points.Count - 1; i >= 0; i--)
        {
            var (p, age) = _points[i];
            age += deltaTime;
            if (age >= Time)
            {
                _points.RemoveAt(i);
            }
            else
            {
                _points[i] = (p, age);
            }
        }

        if (Emitting)
        {
            var pos = Object.Position;
            // Added after the ageing, so index 0 is the current position at age 0.
            _points.Insert(0, (new Vector2(pos.X, pos.Y), 0f));
        }
    }
}
