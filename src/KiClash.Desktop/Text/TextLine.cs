namespace KiClash.Desktop.Text;

/// <summary>One laid-out line and its width in pixels at the size it was measured for.</summary>
internal readonly record struct TextLine(string Value, float Width);
