/*
 * Selects how the window starts; Windowed is the zero, default value.
 */
namespace KiClash.Desktop.CommandLine;

internal enum WindowMode
{
    Windowed,
    Fullscreen,
}
