using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;

namespace KiClash.Game.Battle;

public partial class PlayerNPC
{
    public const float FOLLOW_FACTOR = 1.5f;
    public const float RIGHT_EDGE_FACTOR = 0.125f;

    /// <summary>Arrow keys move the hero this many times <see cref="speed"/> units a second.</summary>
    public const float KEY_SPEED_FACTOR = 4f;

    /// <summary>The first finger, while it moves on the left half, pulls the hero toward it: fast when far, gently near.</summary>
    public void playerMovement()
    {
        var input = World.Input;
        if (hp <= 0 || input.TouchCount == 0)
        {
            return;
        }

        var touch = input.GetTouch(0);
        if (touch.Phase != TouchPhase.Moved || touch.Position.X >= Camera2D.DesignWidth / 2f)
        {
            return;
        }

        var world = World.Camera.ScreenToWorld(touch.Position);
        var here = Object.Position;
        var target = new Vector3(world.X, world.Y, here.Z);
        var distance = Vector3.Distance(here, target);
        var step = speed * World.Clock.DeltaTime * FOLLOW_FACTOR * distance;
        Object.Position = moveTowards(here, target, step);
        clampToView();
    }

    // On a desktop the arrows stand in for the finger; the hero keeps to the same area.
    protected void keyboardMovement()
    {
        if (hp <= 0)
        {
            return;
        }

        var input = World.Input;
        var dir = Vector2.Zero;
        if (input.GetKey(Key.Left))
        {
            dir.X -= 1f;
        }

        if (input.GetKey(Key.Right))
        {
            dir.X += 1f;
        }

        if (input.GetKey(Key.Up))
        {
            dir.Y += 1f;
        }

        if (input.GetKey(Key.Down))
        {
            dir.Y -= 1f;
        }

        if (dir == Vector2.Zero)
        {
            return;
        }

        var step = Vector2.Normalize(dir) * (speed * KEY_SPEED_FACTOR * World.Clock.DeltaTime);
        Object.Position += new Vector3(step, 0f);
        clampToView();
    }

    private void clampToView()
    {
        var cam = World.Camera;
        var halfHeight = cam.OrthographicSize;
        var halfWidth = halfHeight * cam.Aspect;
        var left = cam.Position.X - halfWidth;
        var right = cam.Position.X + halfWidth;
        var bottom = cam.Position.Y - halfHeight;
        // The top of the view holds the plates, the pause button and the gold: the hero stays below them.
        var top = MathF.Min(cam.Position.Y + halfHeight, BattlePanelBuilder.playfieldTop(World));
        var half = bodySize() / 2f;
        var centre = bodyCentre();
        var p = Object.Position;
        var x = Math.Clamp(p.X + centre.X, left + half.X, MathF.Max(left + half.X, (right * RIGHT_EDGE_FACTOR) - half.X)) - centre.X;
        var y = Math.Clamp(p.Y + centre.Y, bottom + half.Y, MathF.Max(bottom + half.Y, top - half.Y)) - centre.Y;
        Object.Position = new Vector3(x, y, p.Z);
    }

    /// <summary>Where the middle of the body's bounds sits from the fighter's position (the figure stands a little above it).</summary>
    public Vector2 bodyCentre()
    {
        if (_ren is null)
        {
            return Vector2.Zero;
        }

        var d = _ren.Position - Object.Position;
        return new Vector2(d.X, d.Y);
    }

    /// <summary>The body's drawn size in world units, from the renderer on <see cref="_ren"/>.</summary>
    public Vector2 bodySize()
    {
        var ren = _ren?.GetComponent<SpriteRenderer>();
        return ren is null ? Vector2.Zero : ren.WorldSize;
    }

    private static Vector3 moveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        return length <= maxStep || length == 0f ? to : from + (d / length * maxStep);
    }
}
