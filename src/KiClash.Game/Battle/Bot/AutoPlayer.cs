using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle.Bot;

/// <summary>
/// A simple player for demos and the simulator. It plays through the same paths a person does:
/// a finger on the left half steers the hero, taps on the HUD buttons attack and transform.
/// It dodges what flies at it, lines up with its target, transforms as far as it is allowed,
/// spends its Ki on the strongest attack it can pay for and eats a bean from stock when low.
/// </summary>
public sealed class AutoPlayer : Behaviour
{
    private const int MoveFinger = 7;
    private const int TapFinger = 8;

    private readonly AutoPlayerTaps _taps = new();
    private readonly AutoPlayerSteering _steering = new();
    private bool _moveDown;
    private float _wobble = 0.5f;
    private int _ssjPresses;
    private float _thinkLeft;
    private int _steerFrames;
    private Vector2 _goal;
    private readonly Dictionary<string, Button> _buttons = new(StringComparer.Ordinal);

    /// <summary>Seconds between decisions, so the bot reacts about as fast as a quick player.</summary>
    public float ThinkInterval { get; set; } = 0.12f;

    /// <summary>
    /// Whether the bot steps forward to meet the gold coins, as a player saving up does; it
    /// costs some matches (the hero stands nearer the enemy), so the level sweep leaves it off.
    /// </summary>
    public bool CollectGold { get; set; }

    /// <summary>Taps made, for the simulator's report.</summary>
    public int Taps => _taps.Count;

    protected override void Update()
    {
        var input = World.Input;
        _taps.Advance(input, TapFinger);

        var hero = currentHero();
        if (hero is null || !GameController.isStartGame || hero.hp <= 0 || GameSave.endGame)
        {
            releaseMove();
            return;
        }

        steer(hero);

        _thinkLeft -= World.Clock.DeltaTime;
        if (_thinkLeft > 0 || _taps.Busy || World.Clock.TimeScale == 0)
        {
            return;
        }

        _thinkLeft = ThinkInterval;
        decide(hero);
    }

    protected override void OnDisable() => releaseMove();

    private static PlayerNPC? currentHero() => GameController.instance?.hero?.GetComponent<PlayerNPC>();

    private void decide(PlayerNPC hero)
    {
        var unlocked = GameSave.getCurrentSJJ();
        if (GameSave.numSSJ < unlocked && hero.isSSJ() && GameSave.isAttackSSJ && !GameSave.pauseGame)
        {
            // One press per level still to gain, inside the transformation's press window.
            _ssjPresses = Math.Min(unlocked - GameSave.numSSJ, 20);
        }

        if (_ssjPresses > 0)
        {
            if (tap("btnSSJ"))
            {
                _ssjPresses--;
            }

            return;
        }

        if (hero.hp < hero.hp_Start * 35 / 100 && GameSave.getPeaceGreen() > 0 && tap("btnPeaceGreen"))
        {
            return;
        }

        if (GameSave.pauseGame)
        {
            return;
        }

        var info = hero.LIST_INFO_SKILL;
        if (hero.isAttackOk())
        {
            if (hero.numSSJ > 5 && hero.mana >= info[4].mana && tap("btnDragon"))
            {
                return;
            }

            if (hero.mana >= info[3].mana && hasTarget() && tap("btnBeam"))
            {
                return;
            }

            if (hero.numSSJ > 3 && hero.mana >= info[2].mana && tap("btnKaioken"))
            {
                return;
            }

            if (hero.mana >= info[1].mana + info[0].mana && tap("btnPalms"))
            {
                return;
            }
        }

        // Plates bounce ki shots straight back; a player stops firing them at an armoured boss.
        if (hero.isAttackSkillDefault() && hero.mana >= info[0].mana && !onlyArmouredTargets())
        {
            tap("btnShot");
        }
    }

    private static bool onlyArmouredTargets()
    {
        var gc = GameController.instance;
        if (gc is null)
        {
            return false;
        }

        var any = false;
        foreach (var o in new[] { gc.enemy, gc.enemy1 })
        {
            if (isLiveEnemy(o) && o!.GetComponent<Enemy>() is { } e)
            {
                if (e.isArmor20 is not { ActiveInHierarchy: true })
                {
                    return false;
                }

                any = true;
            }
        }

        return any;
    }

    private static bool hasTarget()
    {
        var gc = GameController.instance;
        return gc is not null && (isLiveEnemy(gc.enemy) || isLiveEnemy(gc.enemy1));
    }

    private static bool isLiveEnemy(SceneObject? o) =>
        o is { IsDestroyed: false, ActiveInHierarchy: true } && o.GetComponent<PlayerNPC>() is { hp: > 0 };

    private bool tap(string buttonName)
    {
        if (!_buttons.TryGetValue(buttonName, out var button) || button.IsDestroyed)
        {
            button = World.Find(buttonName)?.GetComponent<Button>();
            if (button is null)
            {
                return false;
            }

            _buttons[buttonName] = button;
        }

        if (!button.CanClick)
        {
            return false;
        }

        var graphic = button.Object.GetComponent<UIElement>();
        if (graphic is null)
        {
            return false;
        }

        return _taps.Press(World.Input, TapFinger, graphic.CanvasRect.Center);
    }

    /// <summary>Keeps a finger moving on the left half toward where the hero should stand.</summary>
    private void steer(PlayerNPC hero)
    {
        // Looking around costs a walk of the scene, so the bot looks a few times a second.
        if (_steerFrames-- <= 0)
        {
            _steerFrames = 3;
            _goal = _steering.Goal(World, hero, CollectGold);
        }

        var screen = World.Camera.WorldToScreen(_goal);
        screen.X = Math.Clamp(screen.X, 4, (KiClash.Engine.Rendering.Camera2D.DesignWidth / 2) - 4);
        screen.Y = Math.Clamp(screen.Y, 4, KiClash.Engine.Rendering.Camera2D.DesignHeight - 4);

        // The hero follows a finger only while it moves, so the finger never rests.
        _wobble = -_wobble;
        var point = screen + new Vector2(0, _wobble);
        if (!_moveDown)
        {
            World.Input.PointerDown(MoveFinger, point);
            _moveDown = true;
        }
        else
        {
            World.Input.PointerMove(MoveFinger, point);
        }
    }

    private void releaseMove()
    {
        if (_moveDown && IsAttached)
        {
            World.Input.PointerUp(MoveFinger, Vector2.Zero);
        }

        _moveDown = false;
    }
}
