using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Arena;

// The arena in world units: background sets, the looping ground row, markers, move points, walls.
public static partial class BattlePanelBuilder
{
    public const int LayerHero = 8;
    public const int LayerHeroSkill = 9;
    public const int LayerEnemy = 10;
    public const int LayerEnemySkill = 11;
    public const int LayerPickup = 12;
    public const int LayerMarker = 13;
    public const int LayerArena = 14;

    /// <summary>World size of a ground panel (512x720 pictures at 72 px per unit).</summary>
    public static readonly Vector2 panelSize = new(512f / 72f, 10f);

    /// <summary>Four panels span the view and one more off-screen, so the row never shows a gap.</summary>
    public const int groundPanels = 4;

    /// <summary>Right edge of the looper: a panel touching it lies wholly left of the view.</summary>
    public const float looperRight = -16.5f;

    /// <summary>
    /// Where the enemies wander: the right half of the arena, within reach of the hero's shots,
    /// and no lower than where they step in, so their feet stay above the skill buttons.
    /// </summary>
    public static readonly Vector2[] movePoints =
    [
        new(1.8f, -2.0f), new(4.4f, -1.6f), new(6.8f, -0.8f), new(2.6f, 0.6f),
        new(5.2f, 1.6f), new(7.0f, 2.4f), new(3.6f, -0.4f),
    ];

    public static void setContactMatrix(World world)
    {
        var physics = world.Physics;
        for (var a = 0; a < 32; a++)
        {
            for (var b = 0; b < 32; b++)
            {
                physics.SetLayerCollision(a, b, true);
            }
        }

        physics.SetLayerCollision(LayerEnemySkill, LayerEnemy, false);
        physics.SetLayerCollision(LayerHeroSkill, LayerHero, false);
        for (var layer = 0; layer < 32; layer++)
        {
            if (layer != LayerMarker)
            {
                physics.SetLayerCollision(LayerArena, layer, false);
            }

            // Shots, enemies and walls pass through the pickups; only the hero collects them.
            physics.SetLayerCollision(LayerPickup, layer, layer == LayerHero);
        }
    }

    private static GameController buildArena(World world, SceneObject panel)
    {
        var arena = world.CreateObject("Arena", panel);
        buildBackground(world, arena);

        // The aim markers end what flies at them on contact: the beams' heads (0.5 s later for
        // the enemy's), the Kaioken fist and the enemies' homing shots; the palms' marker is
        // only chased.
        aimMarker(world, arena, SkillKamejoko.NAME_TARGET, GameController.enemyStart);
        aimMarker(world, arena, Skill.NAME_TARGET_KAIOKEN, GameController.enemyStart);
        marker(world, arena, "_target_manySkill", new Vector3(6, 0, 0));
        aimMarker(world, arena, SkillKamejokoEnemy.NAME_TARGET, GameController.heroStart);
        aimMarker(world, arena, Enemy.NAME_TARGET_SKILL3, new Vector3(0, 10, 0));

        var points = world.CreateObject("pointMove", arena);
        points.Tag = "pointMove";
        for (var i = 0; i < movePoints.Length; i++)
        {
            marker(world, points, "point" + i, new Vector3(movePoints[i], 0));
        }

        var wall = world.CreateObject("EndLeft", arena);
        wall.Tag = "End";
        wall.Layer = LayerMarker;
        wall.LocalPosition = new Vector3(-10.5f, 0, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(1, 16);
        var wallBody = wall.AddComponent<Rigidbody2D>();
        wallBody.IsKinematic = true;
        wallBody.GravityScale = 0;

        var fighters = world.CreateObject("Fighters", arena);
        var spawn = world.CreateObject("pintInstanceEnemy", fighters);
        spawn.LocalPosition = new Vector3(12, 0, 0);

        world.CreateObject("BonusController", arena).AddComponent<BonusController>();

        var controllerObject = world.CreateObject("GameController", panel);
        var controller = controllerObject.AddComponent<GameController>();
        controller.namePath = "Fighters/";
        controller.pintInstanceEnemy = spawn;
        return controller;
    }

    internal static bgGameController buildBackground(World world, SceneObject arena)
    {
        var root = world.CreateObject("Background", arena);
        root.LocalScale = bgGameController.restScale;
        root.LocalPosition = bgGameController.restPosition;
        var bg = root.AddComponent<bgGameController>();
        var zoom = root.AddComponent<Animator>();
        zoom.AddState("run", 1.5f);
        zoom.Enabled = false;
        bg.animZoom = zoom;

        for (var s = 1; s <= 4; s++)
        {
            var set = s switch { 1 => bg.listBg1, 2 => bg.listBg2, 3 => bg.listBg3, _ => bg.listBg4 };
            for (var p = 0; p < groundPanels; p++)
            {
                set.Add($"Arena/{s}/panel{p}");
            }

            bg.listSky.Add($"Arena/{s}/sky");
            bg.listFar.Add($"Arena/{s}/far");
        }

        var view = new Vector2(Engine.Rendering.Camera2D.DesignWidth / 72f, 10f);
        bg.skyRenderer = arenaSprite(world, root, "Sky", view, 0, 0);
        bg.farRenderer = arenaSprite(world, root, "Far", view, 0, 1);

        var pitch = panelSize.X - 0.01f;
        var firstLeft = looperRight + 0.05f;
        for (var i = 0; i < groundPanels; i++)
        {
            var ren = arenaSprite(world, root, "Panel" + i, panelSize, 5, i, new Vector2(firstLeft + (panelSize.X / 2) + (i * pitch), 0));
            var o = ren.Object;
            o.Layer = LayerArena;
            var box = o.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(panelSize.X, panelSize.Y) / bgGameController.restScale.X;
            var panel = o.AddComponent<Background>();
            panel._ren = ren;
            panel.id = i;
            panel.box = box;
            panel.numBGPanels = groundPanels;
            bg.listBg.Add(panel);
        }

        // The looper scales with the arena, so a transformation zoom never makes a panel touch it.
        var looper = world.CreateObject("BGLooper", root);
        looper.Layer = LayerMarker;
        looper.Position = new Vector3(looperRight - 0.5f, 0, 0);
        looper.AddComponent<BoxCollider2D>().Size = new Vector2(1, 12) / bgGameController.restScale.X;
        var body = looper.AddComponent<Rigidbody2D>();
        body.IsKinematic = true;
        body.GravityScale = 0;
        return bg;
    }

    /// <summary>A sprite of the arena drawn at <paramref name="worldSize"/>, centred at a world point.</summary>
    private static SpriteRenderer arenaSprite(World world, SceneObject root, string name, Vector2 worldSize, int layer, int order, Vector2? worldCentre = null)
    {
        var o = world.CreateObject(name, root);
        o.Position = new Vector3(worldCentre ?? Vector2.Zero, 0);
        var ren = o.AddComponent<SpriteRenderer>();
        ren.Size = worldSize / bgGameController.restScale.X;
        ren.SortingLayer = layer;
        ren.SortingOrder = order;
        return ren;
    }

    /// <summary>Radius of an aim marker's contact area: a head or shot touches it only once it is there.</summary>
    public const float aimMarkerRadius = 0.3f;

    internal static SceneObject aimMarker(World world, SceneObject parent, string name, Vector3 localPosition)
    {
        var o = marker(world, parent, name, localPosition);
        o.AddComponent<CircleCollider2D>().Radius = aimMarkerRadius;
        return o;
    }

    internal static SceneObject marker(World world, SceneObject parent, string name, Vector3 localPosition)
    {
        var o = world.CreateObject(name, parent);
        o.Layer = LayerMarker;
        o.LocalPosition = localPosition;
        return o;
    }
}
