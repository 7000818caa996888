using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle.Arena;

// The name plates with portraits and bars, the level, the gold and the pause button.
public static partial class BattlePanelBuilder
{
    public static readonly Vector2 heroPlateAt = new(255, 72);
    public static readonly Vector2 enemyPlateAt = new(1025, 72);
    public static readonly Vector2 hpBarSize = new(300, 24);
    public static readonly Vector2 manaBarSize = new(270, 14);

    /// <summary>Canvas y of the lowest edge of the plates, the transformation chip and the gold counter.</summary>
    public const float hudBottom = 160f;

    /// <summary>World y of <see cref="hudBottom"/>: no fighter is drawn above it, so none hides behind the plates.</summary>
    public static float playfieldTop(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Camera.ScreenToWorld(new Vector2(Camera2D.DesignWidth / 2f, hudBottom)).Y;
    }

    /// <summary>The hero's plate: portrait, name, hit-point and mana bars and the transformation chip. The battle and the practice wear the same one.</summary>
    internal static (SceneObject Plate, Image Avatar, Text Name, Image Hp, Image Mana, Text Ssj) heroPlate(World world, SceneObject canvas, string ssjText)
    {
        var plate = image(world, canvas, "UI_Hero", "HUD/plateHero", heroPlateAt, new Vector2(470, 124));
        var avatar = image(world, plate.Object, "AvatarHero", "AvatarPlay_SONGOKU/0", new Vector2(-172, -4), new Vector2(104, 104));
        var name = text(world, plate.Object, "txtNameHero", string.Empty, new Vector2(40, -36), new Vector2(300, 32), 26, TextAlign.Left);
        var hp = bar(world, plate.Object, "HpHero", "HUD/barHp", new Vector2(40, -2), hpBarSize);
        var mana = bar(world, plate.Object, "ManaHero", "HUD/barMana", new Vector2(25, 24), manaBarSize);

        // The transformation level wears the transformation button's own arrows in gold, so it
        // never reads as the ladder level shown at the top.
        var ssjChip = image(world, plate.Object, "SsjChip", "UI/Pill", new Vector2(-172, 64), new Vector2(112, 30));
        ssjChip.Color = new Color(0.35f, 0.18f, 0.02f, 0.85f);
        image(world, ssjChip.Object, "IconSsj", "HUD/iconSsj", new Vector2(-38, 0), new Vector2(26, 26));
        var ssj = text(world, ssjChip.Object, "txtSSJ", ssjText, new Vector2(12, 0), new Vector2(80, 30), 22, TextAlign.Center, Color.FromHex("#FFE08A"));
        return (plate.Object, avatar, name, hp, mana, ssj);
    }

    private static void buildPlates(World world, SceneObject canvas, GUIINGAME hud)
    {
        var hero = heroPlate(world, canvas, "Lv 0");
        hud.listObjDisable.Add(hero.Plate);
        hud.avatarHero = hero.Avatar;
        hud.txtNameHero = hero.Name;
        hud.img_hp_player = hero.Hp;
        hud.img_mana_player = hero.Mana;
        hud.txtSSJ = hero.Ssj;

        var enemyPlate = image(world, canvas, "UI_Enemy", "HUD/plateEnemy", enemyPlateAt, new Vector2(470, 124));
        hud.listObjDisable.Add(enemyPlate.Object);
        hud.UI_Enemy = enemyPlate.Object;
        hud.avatarEnemy = image(world, enemyPlate.Object, "AvatarEnemy", null, new Vector2(172, -4), new Vector2(104, 104));
        hud.txtNameEnemy = text(world, enemyPlate.Object, "txtNameEnemy", string.Empty, new Vector2(-40, -36), new Vector2(300, 32), 26, TextAlign.Right);
        hud.img_hp_enemy = bar(world, enemyPlate.Object, "HpEnemy", "HUD/barHpEnemy", new Vector2(-40, -2), hpBarSize);
        hud.img_mana_enemy = bar(world, enemyPlate.Object, "ManaEnemy", "HUD/barMana", new Vector2(-25, 24), manaBarSize);
        hud.txtCountEnemy = text(world, canvas, "txtCountEnemy", "0/0", enemyPlateAt + new Vector2(172, 64), new Vector2(120, 30), 24);
        hud.listObjDisable.Add(hud.txtCountEnemy.Object);
    }

    private static void buildTopCentre(World world, SceneObject controls, GUIINGAME hud)
    {
        // The ladder level: white on a dark pill with the ladder's node beside it, the way the
        // level select shows it, apart from the hero's gold transformation chip.
        var levelPlate = image(world, controls, "LevelPlate", "UI/Pill", new Vector2(640, 24), new Vector2(150, 36));
        levelPlate.Color = new Color(0.05f, 0.05f, 0.12f, 0.7f);
        image(world, levelPlate.Object, "IconLadder", "Ladder/NodeNormal", new Vector2(-52, 0), new Vector2(30, 30));
        hud.txtLevel = text(world, levelPlate.Object, "txtLevel", "Lv 1", new Vector2(14, 0), new Vector2(110, 34), 28);
        var pause = roundButton(world, controls, "btnPause", "HUD/iconPause", new Vector2(640, 82), 72, Key.Escape, "Esc", hud.togglePause, out _);
        hud.listObjDisable.Add(pause.Object);

        var goldBar = image(world, controls, "GoldBar", "HUD/badge", new Vector2(640, 140), new Vector2(190, 40));
        goldBar.Color = new Color(0.05f, 0.05f, 0.12f, 0.6f);
        hud.listObjDisable.Add(goldBar.Object);
        image(world, goldBar.Object, "IconGold", "UI/IconGold", new Vector2(-70, 0), new Vector2(34, 34));
        hud.txtGold = text(world, goldBar.Object, "txtGold", "0", new Vector2(15, 0), new Vector2(150, 36), 28, TextAlign.Center, Color.FromHex("#FFE08A"));
        hud.runGold = goldBar.Object.AddComponent<runScore>();
        hud.runGold.text = hud.txtGold;
        hud.animGold = goldBar.Object.AddComponent<Animator>();
        hud.animGold.AddState("run", 0.45f, next: "idle").AddState("idle", 1, loop: true);
        var pulse = goldBar.Object.AddComponent<HudAnimation>();
        pulse.anim = hud.animGold;
        pulse.target = hud.txtGold;
        pulse.look = HudAnimation.Look.Pulse;

        // A coin flies up from the arena to the counter.
        var coin = image(world, goldBar.Object, "FlyingGold", "UI/IconGold", new Vector2(-70, 0), new Vector2(40, 40));
        coin.Color = coin.Color.WithAlpha(0);
        var flight = coin.Object.AddComponent<Animator>();
        flight.AddState("run", 0.6f, next: "idle").AddState("idle", 1, loop: true);
        var fly = coin.Object.AddComponent<HudAnimation>();
        fly.anim = flight;
        fly.target = coin;
        fly.look = HudAnimation.Look.FlyIn;
        fly.from = new Vector3(-260, 300, 0);
        hud.setPosGold = goldBar.Object.AddComponent<SetPositionAnim>();
        hud.setPosGold.animator = flight;
        hud.setPosGold.source = hud._source;
        hud.setPosGold.listClip.AddRange(["coin", "coin"]);
        hud.setPosGold.listTime.AddRange([0.45f, 0.6f]);
    }

    /// <summary>A bar: a dark track with the fill picture over it, cut from the left.</summary>
    internal static Image bar(World world, SceneObject parent, string name, string fill, Vector2 at, Vector2 size)
    {
        var track = image(world, parent, name, "HUD/barTrack", at, size + new Vector2(6, 6));
        var img = image(world, track.Object, "Fill", fill, Vector2.Zero, size);
        img.FillMethod = FillMethod.Horizontal;
        img.FillAmount = 1;
        return img;
    }
}
