namespace KiClash.Desktop.CommandLine;

/// <summary>A window's client area in screen pixels.</summary>
internal readonly record struct WindowSize(int Width, int Height);
