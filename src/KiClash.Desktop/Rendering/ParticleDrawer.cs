/*
 * Works out each particle's size and colour from its progress through life, skips those too small
 * or too faint to see, and draws the rest as squares whatever the picture's shape.
 */
using System.Numerics;
using KiClash.Engine.Rendering;
using Raylib_cs;
using EngineColor = KiClash.Engine.Rendering.Color;

namespace KiClash.Desktop.Rendering;

/// <summary>Each live particle as a picture (or the baked soft dot) sized and coloured along its life.</summary>
internal sealed class ParticleDrawer(TextureCache textures)
{
    public void Draw(ParticleEmitter emitter, WorldView view)
    {
        var tex = emitter.Sprite is null ? textures.SoftDot : textures.Get(emitter.Sprite);
        var source = new Rectangle(0, 0, tex.Width, tex.Height);
        foreach (var p in emitter.Particles)
        {
            var t = Math.Clamp(p.Progress, 0f, 1f);
            // From start size 1 to end size 0, at progress 0.75 and 72 pixels per unit, this gives
            // 18 pixels.
            var size = (emitter.StartSize + ((emitter.EndSize - emitter.StartSize) * t)) * view.PixelsPerUnit;
            if (size <= 0.25f)
            {
                continue;
            }

            var color = EngineColor.Lerp(emitter.StartColor, emitter.EndColor, t);
            if (color.A <= 0.002f)
            {
                continue;
            }

            var at = view.ToScreen(p.Position);
            // An origin of half the size centres the square on the particle and makes it turn
            // about its middle.
            RaylibDraw.TexturePro(tex.Texture, source, new Rectangle(at.X, at.Y, size, size), new Vector2(size / 2f, size / 2f), -p.Rotation, Colors.ToRay(color));
        }
    }
}
