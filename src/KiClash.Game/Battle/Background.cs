using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

/// <summary>One ground panel of the arena row: it scrolls left and jumps to the row's far end at the looper.</summary>
public sealed class Background : Behaviour
{
    public const float scrollSpeed = 3;

    public float speed;

    public int numBGPanels = 10;

    public SpriteRenderer? _ren;

    /// <summary>Index of this panel's picture within a set.</summary>
    public int id;

    public BoxCollider2D? box;

    protected override void OnEnable() => speed = scrollSpeed;

    protected override void FixedUpdate()
    {
        if (GameSave.endGame)
        {
            speed = 0;
        }

        if (!GameSave.isPauMap && speed != 0)
        {
            Object.Position -= new Vector3(speed * World.Clock.FixedDeltaTime, 0, 0);
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "BGLooper")
        {
            return;
        }

        Object.Position += new Vector3((worldWidth() - 0.01f) * numBGPanels, 0, 0);
    }

    /// <summary>The panel's box width in world units; the row is laid out at this pitch less 0.01.</summary>
    public float worldWidth() => box is null ? 0 : box.Size.X * MathF.Abs(Object.LossyScale.X);
}
