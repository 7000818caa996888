using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Home.HomeKit;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Rewards;

/// <summary>
/// The reward screens of the home (missions, daily gift, lucky wheel), the date checker that
/// renews them each day, and the badges on their home tiles. Runs after the home panel is built.
/// </summary>
public static class RewardScreensBuilder
{
    public static void Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var home = ui.objChild ?? throw new InvalidOperationException("the home panel must be built before the reward screens");

        // The date check comes first, so the badges and every screen see today's renewal.
        // Both are wired while switched off and wake together with the home.
        var daily = world.CreateInactive("DailyChecks", home);
        var checker = daily.AddComponent<getDateTime>();
        checker.objNewDay = newDayRibbon(world, home);
        var badges = daily.AddComponent<RewardBadges>();
        badges.badgeMission = badge(world, home, "btnMission");
        badges.badgeGift = badge(world, home, "btnDailyGift");
        badges.badgeWheel = badge(world, home, "btnLuckyWheel");
        daily.SetActive(true);

        ui.objMission = MissionPanelBuilder.Build(world, canvas, ui);
        ui.objDailyGift = GiftPanelBuilder.Build(world, canvas, ui);
        ui.objLuckyWheel = WheelPanelBuilder.Build(world, canvas, ui);
    }

    private static SceneObject? badge(World world, SceneObject home, string tile)
    {
        var button = home.Find(tile);
        if (button is null)
        {
            return null;
        }

        var dot = image(world, button, "Badge", "Rewards/Badge", new Vector2(50, -50), new Vector2(40, 40));
        dot.Object.SetActive(false);
        return dot.Object;
    }

    // Over the daily gift's tile: the day has just turned.
    private static SceneObject? newDayRibbon(World world, SceneObject home)
    {
        var tile = home.Find("btnDailyGift");
        if (tile is null)
        {
            return null;
        }

        var ribbon = image(world, tile, "NewDay", "Rewards/Ribbon", new Vector2(0, -66), new Vector2(120, 32));
        text(world, ribbon.Object, "Label", "NEW DAY", new Vector2(0, -2), new Vector2(110, 26), 17);
        ribbon.Object.SetActive(false);
        return ribbon.Object;
    }
}
