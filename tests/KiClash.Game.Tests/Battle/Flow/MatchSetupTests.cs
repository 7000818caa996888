
/*
 * Checks how a battle is put together, reset and taken down: the enemy list, the flags, the HUD
 * plates, the arena and the contact layers. Opening fills the lists of names and levels at once,
 * the enemy objects follow within the first steps, and the first of them steps in at about 0.1 s,
 * so many checks depend on an exact offset from the time Open returns. GameSave,
 * GameController.isStartGame and bgGameController.ins are static and outlive a match, which is why
 * resets and arena rotation are tested across openings.
 */
namespace KiClash.Game.Tests.Battle.Flow;

public sealed class MatchSetupTests : BattleFlowTest
{
    /// <summary>
    /// The normal row brings one enemy into the arena at first, while the advance row brings a
    /// pair.
    /// </summary>
    [Theory]
    [InlineData(40, false, new[] { "KANEMBAR", "ALPHA", "BEEONE", "ZATMATSU" }, new[] { 2, 2, 2, 4 })]
    [InlineData(36, true, new[] { "KANEMBAR", "ALPHA", "ALPHA", "BEEONE", "BEEONE", "ZATMATSU" }, new[] { 22, 22, 22, 22, 22, 22 })]
    public void Every_enemy_is_created_in_level_order_and_only_the_first_steps_in(int level, bool advance, string[] names, int[] levels)
    {
        var t0 = Open(level, advance);
        var c = Controller;
        Assert.Equal(names, c.listEnemy);
        Assert.Equal(levels, c.listLevel);
        // The names and levels are known as soon as Open returns, but the enemy objects are made
        // only on a later step.
        Assert.Empty(c.listEnemyPreLoad);

        StepUntil(t0, 0.05);
        Assert.Equal(names, c.listEnemyPreLoad.Select(o => o.Name));
        // Each fighter carries its own position in the list as its index, counted from 0.
        Assert.Equal(Enumerable.Range(0, names.Length), c.listEnemyPreLoad.Select(o => Fighter(o).index));
        Assert.Equal(levels, c.listEnemyPreLoad.Select(o => Fighter(o).level));
        Assert.All(c.listEnemyPreLoad, o => Assert.False(o.ActiveSelf));

        StepUntil(t0, 0.15);
        Assert.Same(c.listEnemyPreLoad[0], c.enemy);
        Assert.True(c.enemy!.ActiveSelf);
        Assert.Equal(GameController.enemyStart, c.enemy.Position);
        // Everyone after the first, or after the first pair, must stay inactive.
        var activeCount = advance ? 2 : 1;
        if (advance)
        {
            Assert.Same(c.listEnemyPreLoad[1], c.enemy1);
            // The second of a pair steps in on the upper start, as high as its body fits below the plates.
            var top = BattlePanelBuilder.playfieldTop(World) - Fighter(c.enemy1).drawnTop();
            // World y grows upward, so Min picks the lower of the two: the usual upper start, or
            // the height at which the drawn body just fits.
            Assert.Equal(GameController.enemy1Start with { Y = MathF.Min(GameController.enemy1Start.Y, top) }, c.enemy1!.Position);
        }

        Assert.All(c.listEnemyPreLoad.Skip(activeCount), o => Assert.False(o.ActiveSelf));
        Assert.Equal(DEFINE.SONGOKU, c.hero!.Name);
        Assert.Equal(GameController.heroStart, c.hero.Position);
    }

    [Fact]
    public void The_counter_shows_met_over_total_as_each_enemy_reads_its_record()
    {
        var t0 = Open(9);
        // The total appears at about 0.5 s, which 0.45 and 0.55 enclose.
        StepUntil(t0, 0.45);
        Assert.Equal(0, Hud.countTotalEnemy);
        StepUntil(t0, 0.55);
        Assert.Equal(3, Hud.countTotalEnemy);

        // The first enemy steps in at 0.1 s and reads its record 0.75 s later.
        StepUntil(t0, 0.8);
        // 0.1 + 0.75 puts the reading at 0.85 s, so the counter must still be 0 at 0.8 and read
        // 1/3 by 0.95.
        Assert.Equal(0, Hud.countEnemy);
        StepUntil(t0, 0.95);
        Assert.Equal("1/3", Hud.txtCountEnemy!.Value);
        Assert.Equal("AvatarEnemy/KARBON", Hud.avatarEnemy!.Sprite);
    }

    [Fact]
    public void Opening_resets_the_flags_of_the_last_match()
    {
        // Each flag gets a value that differs from the one expected after opening, so a reset that
        // is left out shows up.
        GameSave.numSSJ = 7;
        GameSave.isFlag = true;
        GameSave.checkSSJRecall = false;
        GameSave.numClickSSJRecal = 3;
        GameSave.isWatchVideoOKPeace = false;
        GameSave.isWatchVideoOKArmor = false;
        GameSave.totalGoldEarn = 900;
        GameSave.pauseGame = true;
        GameSave.endGame = true;
        GameSave.numRound = 4;
        GameController.isStartGame = true;

        Open(3);

        Assert.Equal(0, GameSave.numSSJ);
        Assert.False(GameSave.isFlag);
        Assert.True(GameSave.checkSSJRecall);
        Assert.Equal(0, GameSave.numClickSSJRecal);
        Assert.True(GameSave.isWatchVideoOKPeace && GameSave.isWatchVideoOKArmor);
        Assert.Equal(0, GameSave.totalGoldEarn);
        Assert.False(GameSave.pauseGame || GameSave.endGame || GameController.isStartGame);
        Assert.Equal(1, GameSave.numRound);
        // Starts at -1 because each press without stock raises the count before the price is
        // worked out: the first one gives 0 and so 500.
        Assert.Equal(-1, Hud.numUsePeace);
        Assert.Equal(-1, Hud.numUseArmor);
        Assert.Equal("Lv 3", Hud.txtLevel!.Value);
        Assert.Equal("Lv 0", Hud.txtSSJ!.Value);
        Assert.Equal("TRUE", StoredText(DEFINE.ISFIRST));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_enemy_plate_and_counter_show_in_normal_mode_only(bool advance, bool shown)
    {
        Open(advance ? 7 : 3, advance);
        Assert.Equal(shown, Shown(Hud.UI_Enemy));
        Assert.Equal(shown, Shown(Hud.txtCountEnemy!.Object));
        // The hero's plate shows in both modes.
        Assert.True(Shown(Hud.listObjDisable[0]));
    }

    [Fact]
    public void Each_opening_takes_the_next_of_the_four_arenas()
    {
        var sets = new List<int>();
        var skies = new List<string?>();
        // Five openings for four arenas, so that the wrap back to an earlier one is covered too.
        for (var i = 0; i < 5; i++)
        {
            Open(1);
            sets.Add(bgGameController.ins!.currentSet);
            skies.Add(bgGameController.ins.skyRenderer!.Sprite);
            Assert.Equal(i + 1, StoredInt(DEFINE.NUM_MAP));
            // Sprite folders count from 1 and sets from 0: set 1 shows the pictures of Arena/2.
            Assert.Equal(
                Enumerable.Range(0, BattlePanelBuilder.groundPanels).Select(p => $"Arena/{sets[^1] + 1}/panel{p}"),
                bgGameController.ins.listBg.Select(b => b._ren!.Sprite));
            Ui.goHome();
            // Removes this pass's hero at once, so that none is left over when the next match
            // opens.
            World.DestroyImmediate(Controller.hero!);
        }

        // Follows the stored map number modulo 4: 1, 2, 3, then 4 gives 0 and 5 gives 1.
        Assert.Equal([1, 2, 3, 0, 1], sets);
        Assert.Equal("Arena/2/sky", skies[0]);
    }

    [Fact]
    public void The_ground_scrolls_left_and_loops_without_a_gap()
    {
        var t0 = Open(1);
        var panels = bgGameController.ins!.listBg;
        // Neighbouring panels overlap by 0.01, so the distance between their centres is a little
        // less than a panel's width.
        var pitch = BattlePanelBuilder.panelSize.X - 0.01f;
        var jumps = 0;
        var last = panels.Select(p => p.Object.Position.X).ToArray();
        while (Host.Time < t0 + 20)
        {
            Host.Step();
            var now = panels.Select(p => p.Object.Position.X).ToArray();
            // Panels drift left, so one found more than a unit further right than a frame ago has
            // jumped back to the end of the row.
            jumps += now.Zip(last).Count(p => p.First > p.Second + 1);
            last = now;

            // The row always covers the whole view, from -8.89 to 8.89.
            var left = now.Min() - (BattlePanelBuilder.panelSize.X / 2);
            var right = now.Max() + (BattlePanelBuilder.panelSize.X / 2);
            Assert.True(left <= -8.9f && right >= 8.9f, $"gap at {Host.Time}: {left}..{right}");
            // A jump changes which panel is leftmost, so neighbours are found by sorting and not
            // by their index.
            var sorted = now.Order().ToArray();
            for (var i = 1; i < sorted.Length; i++)
            {
                Assert.InRange(sorted[i] - sorted[i - 1], pitch - 0.01f, pitch + 0.01f);
            }
        }

        Assert.True(jumps >= 4, $"only {jumps} jumps");
        Assert.Equal(Background.scrollSpeed, panels[0].speed);
    }

    [Fact]
    public void The_ground_stops_while_the_arena_zooms_and_when_the_match_ends()
    {
        var t0 = Open(1);
        StepUntil(t0, 6);
        var panel = bgGameController.ins!.listBg[0].Object;

        Hud.runAnimMaskSSJ();
        Assert.True(GameSave.isPauMap);
        // Local position, because the zoom scales the parent: the world position would change even
        // while the panel itself stands still.
        var x = panel.LocalPosition.X;
        Host.StepSeconds(1.0);
        Assert.Equal(x, panel.LocalPosition.X);
        Assert.True(panel.Parent!.LocalScale.X > bgGameController.restScale.X);
        // 1.6 s after the start the zoom is over, and the arena must be back at exactly its
        // resting scale and position.
        Host.StepSeconds(0.6);
        Assert.False(GameSave.isPauMap);
        Assert.Equal(bgGameController.restScale, panel.Parent.LocalScale);
        Assert.Equal(bgGameController.restPosition, panel.Parent.LocalPosition);

        GameSave.endGame = true;
        // Two steps let the ground take in the flag before its position is recorded.
        Host.Step(2);
        x = panel.Position.X;
        Host.StepSeconds(1);
        Assert.Equal(x, panel.Position.X);
    }

    [Fact]
    public void Destroy_removes_the_fighters_after_a_moment_and_keeps_the_created_list()
    {
        var t0 = Open(9);
        StepUntil(t0, 1);
        var c = Controller;
        var hero = c.hero!;
        var first = c.enemy!;
        // A copy, so that the comparisons below would notice entries being removed from the live
        // list.
        var created = c.listEnemyPreLoad.ToList();

        c.destroy();
        Assert.Empty(c.listEnemy);
        Assert.Empty(c.listLevel);
        Assert.Equal(0, c.numLevel);
        Assert.Equal(created, c.listEnemyPreLoad);
        // The lists are emptied inside the call, but the fighters go later: still there after 0.1
        // s and gone after 0.2 s.
        Host.StepSeconds(0.1);
        Assert.False(hero.IsDestroyed || first.IsDestroyed);
        Host.StepSeconds(0.1);
        Assert.True(hero.IsDestroyed && first.IsDestroyed);
        // The list keeps its entries even though the first enemy in it has been destroyed by now.
        Assert.Equal(created, c.listEnemyPreLoad);
    }

    [Fact]
    public void The_arena_holds_its_markers_walls_and_contact_rules()
    {
        Open(1);
        foreach (var name in new[] { "_target_kamejoko", "_target_kaioken", "_target_manySkill", "_target_kamejoko_Enemy", "_target_skill3", "BGLooper" })
        {
            Assert.NotNull(World.Find(name));
        }

        var wall = World.FindWithTag("End")!;
        // The view's left edge is at about -8.89, so this wall stands just outside it.
        Assert.True(wall.Position.X < -8.9f);
        Assert.Equal(new System.Numerics.Vector3(0, 10, 0), World.Find("_target_skill3")!.LocalPosition);

        var physics = World.Physics;
        // Skills pass through their own side and meet the other side, and the two sides' skills
        // also meet each other.
        Assert.False(physics.LayersCollide(BattlePanelBuilder.LayerEnemySkill, BattlePanelBuilder.LayerEnemy));
        Assert.False(physics.LayersCollide(BattlePanelBuilder.LayerHeroSkill, BattlePanelBuilder.LayerHero));
        Assert.True(physics.LayersCollide(BattlePanelBuilder.LayerHeroSkill, BattlePanelBuilder.LayerEnemy));
        Assert.True(physics.LayersCollide(BattlePanelBuilder.LayerEnemySkill, BattlePanelBuilder.LayerHero));
        Assert.True(physics.LayersCollide(BattlePanelBuilder.LayerHeroSkill, BattlePanelBuilder.LayerEnemySkill));
        // Goes through all 32 layers: the arena layer must collide with the marker layer and with
        // nothing else, itself included.
        for (var layer = 0; layer < 32; layer++)
        {
            Assert.Equal(layer == BattlePanelBuilder.LayerMarker, physics.LayersCollide(BattlePanelBuilder.LayerArena, layer));
        }
    }
}
