using System.Numerics;

namespace KiClash.Desktop.Window;

/// <summary>
/// How the 1280x720 design picture sits in a window of any size: scaled by the smaller of the two
/// ratios and centred, the rest left as bars.
/// </summary>
internal readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    public const float DesignWidth = 1280f;
    public const float DesignHeight = 720f;

    public float Width => DesignWidth * Scale;

    public float Height => DesignHeight * Scale;

    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        // A minimised window reports 0x0; keep a usable mapping rather than dividing by zero.
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return new Letterbox(1f, 0f, 0f);
        }

        var scale = MathF.Min(windowWidth / DesignWidth, windowHeight / DesignHeight);
        return new Letterbox(scale, (windowWidth - (DesignWidth * scale)) / 2f, (windowHeight - (DesignHeight * scale)) / 2f);
    }

    /// <summary>A window point in design pixels, clamped to the canvas.</summary>
    public Vector2 ToDesign(Vector2 window) => Vector2.Clamp(ToDesignUnclamped(window), Vector2.Zero, new Vector2(DesignWidth, DesignHeight));

    public Vector2 ToDesignUnclamped(Vector2 window) => new((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);

    /// <summary>True when the window point falls on the picture rather than on a bar.</summary>
    public bool Contains(Vector2 window)
    {
        var d = ToDesignUnclamped(window);
        return d.X >= 0 && d.Y >= 0 && d.X < DesignWidth && d.Y < DesignHeight;
    }
}
