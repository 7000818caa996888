/*
 * Builds the collectable objects under the BonusController holder and fills in that controller's
 * lists and fields. Each collectable is created inactive, so it neither shows nor moves until
 * something switches it on. The pickup method makes the common body for the random items and the
 * gold coin, pearl makes its own, and glowSprite and body supply the parts they share. Arena and
 * holder are looked up first and created only if missing, so this also works without buildArena
 * having run.
 */
using System.Globalization;
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Arena;

// The pickups: three random items, the gold coin and a pearl, waiting hidden just past the right
// edge of the view until the drops send them across.
public static partial class BattlePanelBuilder
{
    /// <summary>Where the items wait: just right of the view, so they drift in from the edge.</summary>
    public static readonly Vector3 pickupHome = new(9.6f, 0, 0);

    /// <summary>Lane heights, low to high, clear of the skill buttons below and the name plates above.</summary>
    public static readonly float[] pickupLanes = [-1.9f, 0.3f, 2.3f];

    /// <summary>Where a caught pearl flies: the hero's name plate.</summary>
    public static readonly Vector3 pearlTarget = new(-5.6f, 3.6f, 0);

    public const int randomItems = 3;
    public const int pearlPictures = 7;
    public const float pickupSize = 0.95f;

    private static void buildPickups(World world, SceneObject panel)
    {
        // Reuses what buildArena made; creating a second holder would leave two controllers in the
        // arena.
        var arena = panel.Find("Arena") ?? world.CreateObject("Arena", panel);
        var holder = arena.Find("BonusController") ?? world.CreateObject("BonusController", arena);
        // The items are children placed at no offset of their own, so moving the holder puts them
        // all at the waiting point.
        holder.LocalPosition = pickupHome;
        var controller = holder.GetComponent<BonusController>() ?? holder.AddComponent<BonusController>();
        // Spreads the lanes into a new collection, so changes the controller makes to its list do
        // not reach the shared array.
        controller.listYRandom = [.. pickupLanes];

        for (var i = 0; i < randomItems; i++)
        {
            var item = pickup(world, holder, "Bonus" + i.ToString(CultureInfo.InvariantCulture), controller);
            item.isRandom = true;
            // Kinds count from 1 but the list from 0: kind 3 is the child named "3", uses glow3
            // and is listChild[2]. All four glows start off, ready for one to be chosen.
            for (var kind = 1; kind <= 4; kind++)
            {
                var glow = glowSprite(world, item.Object, kind.ToString(CultureInfo.InvariantCulture), "Pickups/glow" + kind.ToString(CultureInfo.InvariantCulture), 1.9f);
                item.listChild.Add(glow);
            }

            controller.listBonus.Add(item.Object);
        }

        var gold = pickup(world, holder, "BonusGold", controller);
        gold.id = GameSave.BonusDefine.bonusGold;
        gold.speed = 4.2f;
        // The coin and its glow sit on a child object, so they can be switched apart from the
        // pickup that carries them.
        gold.gold = world.CreateObject("Coin", gold.Object);
        // glowSprite returns an inactive object. Here it is switched on at once, yet stays unseen
        // while its parent pickup is off.
        glowSprite(world, gold.gold, "Glow", "Pickups/glowGold", 1.9f).SetActive(true);
        var coin = gold.gold.AddComponent<SpriteRenderer>();
        coin.Sprite = "Pickups/gold";
        coin.Size = new Vector2(pickupSize);
        coin.SortingLayer = HeroTemplate.SORT_EFFECTS;
        coin.SortingOrder = 2;
        controller.objBonusGold = gold.Object;

        controller.objPearl = pearl(world, holder, arena).Object;
    }

    /// <summary>
    /// Gives the object the pickup layer, which setContactMatrix lets touch the hero's layer and no
    /// other. The object is returned still inactive, so callers can finish setting its fields
    /// first.
    /// </summary>
    private static Bonus pickup(World world, SceneObject holder, string name, BonusController controller)
    {
        var o = world.CreateInactive(name, holder);
        o.Tag = "Bonus";
        o.Layer = LayerPickup;
        var bonus = o.AddComponent<Bonus>();
        bonus._controller = controller;
        bonus.sp_peace_green = "Pickups/bean";
        bonus.sp_peace_blue = "Pickups/peaBlue";
        bonus.sp_peace_red = "Pickups/peaRed";
        bonus.sp_armor = "Pickups/shield";
        bonus.sp_gold = "Pickups/gold";
        var ren = o.AddComponent<SpriteRenderer>();
        ren.Size = new Vector2(pickupSize);
        ren.SortingLayer = HeroTemplate.SORT_EFFECTS;
        ren.SortingOrder = 2;
        bonus._ren = ren;
        // Half the picture size, 0.475, so the contact circle just fits inside the square picture.
        o.AddComponent<CircleCollider2D>().Radius = pickupSize * 0.5f;
        bonus._body = body(o);
        return bonus;
    }

    /// <summary>
    /// Unlike the other pickups, the pearl has its own component, tag and pictures, pearl1 to
    /// pearl7, and a point to fly to when caught.
    /// </summary>
    private static PearStar pearl(World world, SceneObject holder, SceneObject arena)
    {
        var o = world.CreateInactive("PearlStar", holder);
        o.Tag = "PearlStar";
        o.Layer = LayerPickup;
        var star = o.AddComponent<PearStar>();
        for (var n = 1; n <= pearlPictures; n++)
        {
            star.listSpites.Add("Pickups/pearl" + n.ToString(CultureInfo.InvariantCulture));
        }

        glowSprite(world, o, "Glow", "Pickups/glowPearl", 1.6f).SetActive(true);
        var ren = o.AddComponent<SpriteRenderer>();
        ren.Size = new Vector2(0.8f);
        ren.SortingOrder = 2;
        star._ren = ren;
        var anim = o.AddComponent<Animator>();
        // scale0 runs for 0.25 s and returns to the looping idle by itself.
        anim.AddState("idle", 1, loop: true).AddState("scale0", 0.25f, next: "idle");
        star._anim = anim;
        star._collider = o.AddComponent<CircleCollider2D>();
        ((CircleCollider2D)star._collider).Radius = 0.4f;
        star._body = body(o);

        // Placed under the arena and not the holder, and by world position, so the holder's offset
        // does not shift it.
        var target = world.CreateObject("PearlTarget", arena);
        target.Position = pearlTarget;
        star.target = target;
        return star;
    }

    /// <summary>
    /// Returned inactive, so each caller decides whether the glow shows at once or waits. Sorting
    /// order 1 keeps it behind the pickup picture, which has order 2 in the same layer.
    /// </summary>
    private static SceneObject glowSprite(World world, SceneObject parent, string name, string picture, float size)
    {
        var o = world.CreateInactive(name, parent);
        var ren = o.AddComponent<SpriteRenderer>();
        ren.Sprite = picture;
        ren.Size = new Vector2(size);
        ren.Additive = true;
        ren.SortingLayer = HeroTemplate.SORT_EFFECTS;
        ren.SortingOrder = 1;
        o.AddComponent<GlowPulse>();
        return o;
    }

    /// <summary>
    /// Kinematic and without gravity, so a pickup does not fall and moves only as code drives it.
    /// </summary>
    private static Rigidbody2D body(SceneObject o)
    {
        var rb = o.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0;
        rb.IsKinematic = true;
        return rb;
    }
}
