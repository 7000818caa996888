using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

/// <summary>One ground panel of the arena row: it scrolls left and jumps to the row's far end at the looper.</summary>
public sealed class Background : Behaviour
{
    public float speed;

    public int numBGPanels = 10;

    public SpriteRenderer? _ren;

    public int id;

    public BoxCollider2D? box;

    protected override void OnEnable() => speed = 3;

    protected override void FixedUpdate()
    {
        if (GameSave.endGame)
        {
            speed = 0;
        }

        if (!GameSave.isPauMap)
        {
            Object.Position -= new System.Numerics.Vector3(speed * World.Clock.FixedDeltaTime, 0, 0);
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "BGLooper" || box is null)
        {
            return;
        }

        var width = box.Size.X * MathF.Abs(Object.LossyScale.X);
        Object.Position += new System.Numerics.Vector3((width - 0.01f) * numBGPanels, 0, 0);
    }
}
