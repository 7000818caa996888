namespace KiClash.Engine.UI;

/// <summary>How an image is cut by its fill amount (bars fill horizontally, cool-down masks radially).</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial360,
}
