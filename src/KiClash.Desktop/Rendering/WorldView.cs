using System.Numerics;
using KiClash.Engine.Rendering;

namespace KiClash.Desktop.Rendering;

/// <summary>World units to design pixels for this frame, with the camera's shake (in world units) applied.</summary>
internal readonly struct WorldView(Camera2D camera)
{
    private readonly Vector2 _shakePixels = new Vector2(camera.ShakeOffset.X, -camera.ShakeOffset.Y) * camera.PixelsPerUnit;

    public float PixelsPerUnit { get; } = camera.PixelsPerUnit;

    public Vector2 ToScreen(Vector2 world) => camera.WorldToScreen(world) + _shakePixels;
}
