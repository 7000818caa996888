using System.Globalization;
using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Pickups;

/// <summary>
/// One pickup drifting from right to left: a bean, a pea, a shield or the gold coin. It shows for
/// a few seconds and then goes back to its place, hidden, until its controller sends it again.
/// </summary>
public sealed class Bonus : Behaviour
{
    /// <summary>Seconds an item drifts before it vanishes uncollected.</summary>
    public const float lifeSeconds = 3f;

    /// <summary>Kind (see <see cref="GameSave.BonusDefine"/>).</summary>
    public int id;

    /// <summary>Leftward speed in units per second.</summary>
    public float speed = 5f;

    public string? sp_peace_green;
    public string? sp_peace_blue;
    public string? sp_peace_red;
    public string? sp_armor;
    public string? sp_gold;

    /// <summary>The coin picture shown instead of the sprite for the gold item.</summary>
    public SceneObject? gold;

    public BonusController? _controller;

    /// <summary>Picks its kind anew every time it appears.</summary>
    public bool isRandom;

    /// <summary>Glows, one per kind, named "1" to "4" and ordered by kind.</summary>
    public List<SceneObject> listChild = [];

    /// <summary>The item's own picture.</summary>
    public SpriteRenderer? _ren;

    public Rigidbody2D? _body;

    protected override void OnEnable()
    {
        if (isRandom)
        {
            pickKind();
        }

        showKind();
        Invoke(expire, lifeSeconds);
    }

    protected override void FixedUpdate()
    {
        if (_body is not null)
        {
            _body.Velocity = new Vector2(-speed, 0);
        }
    }

    /// <summary>Back to its place and hidden: after it was collected, or when its time is up.</summary>
    public void reset()
    {
        Object.LocalPosition = Vector3.Zero;
        Object.SetActive(false);
        if (isRandom)
        {
            if (_ren is not null)
            {
                _ren.Enabled = true;
            }

            if (id >= 1 && id <= listChild.Count)
            {
                listChild[id - 1].SetActive(false);
            }
        }
    }

    private void expire()
    {
        if (Object.ActiveSelf)
        {
            reset();
        }
    }

    // A shield straight after a shield would let the hero stand shielded most of a match.
    private void pickKind()
    {
        var previous = _controller?.val1 ?? 0;
        do
        {
            id = GameSave.BonusDefine.randomItem();
        }
        while (previous != 0 && id == previous && id == GameSave.BonusDefine.bonusArmor);

        if (_controller is not null)
        {
            _controller.val1 = id;
        }
    }

    private void showKind()
    {
        var isGold = id == GameSave.BonusDefine.bonusGold;
        if (_ren is not null)
        {
            _ren.Enabled = !isGold;
            _ren.Sprite = id switch
            {
                GameSave.BonusDefine.bonusPeaGreen => sp_peace_green,
                GameSave.BonusDefine.bonusPeaBlue => sp_peace_blue,
                GameSave.BonusDefine.bonusPeaRed => sp_peace_red,
                GameSave.BonusDefine.bonusArmor => sp_armor,
                _ => sp_gold ?? _ren.Sprite,
            };
        }

        gold?.SetActive(isGold);
        var name = id.ToString(CultureInfo.InvariantCulture);
        foreach (var glow in listChild)
        {
            glow.SetActive(glow.Name == name);
        }
    }
}
