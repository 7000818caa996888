namespace KiClash.Engine.UI;

/// <summary>A picture on the canvas, optionally cut by a fill amount.</summary>
public sealed class Image : UIElement
{
    private float _fillAmount = 1f;

    public string? Sprite { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>0..1; how much of the picture shows along the fill method.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f);
    }

    /// <summary>Radial fills run clockwise from the top unless this is false.</summary>
    public bool FillClockwise { get; set; } = true;

    public bool PreserveAspect { get; set; }


}
