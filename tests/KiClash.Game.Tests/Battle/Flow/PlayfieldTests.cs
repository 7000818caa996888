/*
 * Checks the upper limit of the playfield by sampling fighters after every frame and keeping the
 * highest point reached. The hero is flown into the limit with held keys, while enemies are left
 * to move by themselves through chosen levels. Both tests compare against Top, which is worked out
 * from the current World and so has meaning only after Open.
 */
using KiClash.Engine.Input;

namespace KiClash.Game.Tests.Battle.Flow;

/// <summary>Every fighter stays in the playfield below the plates, the pause button and the gold counter.</summary>
public sealed class PlayfieldTests : BattleFlowTest
{
    public PlayfieldTests()
    {
        GameSave.config_damage_enemy = 0;
    }

    private float Top => BattlePanelBuilder.playfieldTop(World);

    [Theory]
    [InlineData(new[] { Key.Up })]
    [InlineData(new[] { Key.Up, Key.Right })]
    [InlineData(new[] { Key.Up, Key.Left })]
    public void The_hero_flying_up_stops_below_the_plates(Key[] keys)
    {
        var t0 = Open(3);
        StepUntil(t0, 7.1);
        var box = Controller.hero!.GetComponent<KiClash.Engine.Physics.BoxCollider2D>()!;
        foreach (var k in keys)
        {
            World.Input.KeyDown(k);
        }

        // The maximum over all frames is kept, not the final height, so an overshoot that is
        // corrected a frame later still fails.
        var highest = float.MinValue;
        for (var frame = 0; frame < 180; frame++)
        {
            Host.Step();
            highest = MathF.Max(highest, box.Corners().Max(static c => c.Y));
        }

        // The lower bound proves that the hero really reached the limit; without it a hero that
        // never moved would pass. The upper bound allows only for float rounding.
        Assert.InRange(highest, Top - 0.05f, Top + 0.001f);
    }

    [Theory]
    [InlineData(36, true)]
    [InlineData(27, false)]
    [InlineData(40, false)]
    public void Enemies_walk_and_step_in_no_higher_than_their_heads_fit(int level, bool advance)
    {
        var t0 = Open(level, advance);
        StepUntil(t0, 0.2);
        var worst = float.MinValue;
        var who = string.Empty;
        // At 60 frames a second this is 1500 frames, or 25 s, long enough to take in the count-in
        // and a stretch of the fight.
        for (var frame = 0; frame < 60 * 25; frame++)
        {
            Host.Step();
            foreach (var slot in new[] { Controller.enemy, Controller.enemy1 })
            {
                // A slot may be empty or hold an inactive enemy, and both are skipped. The head
                // height is the object's Y plus drawnTop, so an enemy at Y 1.0 with a drawnTop of
                // 1.5 counts as 2.5.
                if (slot is { ActiveInHierarchy: true } && slot.GetComponent<Enemy>() is { } e && e.Object.Position.Y + e.drawnTop() > worst)
                {
                    worst = e.Object.Position.Y + e.drawnTop();
                    who = e.namePlayer;
                }
            }
        }

        Assert.True(worst <= Top + 0.001f, $"{who} reached {worst}, above the plates at {Top}");
    }
}
