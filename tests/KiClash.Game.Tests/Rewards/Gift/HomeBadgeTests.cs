/*
 * Checks when the home screen shows its new-day badge and the badges on the gift, wheel and
 * mission tiles. The tests change the date or the store and then show home again before looking.
 */
namespace KiClash.Game.Tests.Rewards.Gift;

public sealed class HomeBadgeTests : RewardSceneTest
{
    private RewardBadges Badges => RewardBadges.ins ?? throw new InvalidOperationException("no badges");

    private getDateTime Checker => Ui.objChild!.GetComponentInChildren<getDateTime>()!;

    [Fact]
    public void The_new_day_badge_shows_on_the_showing_that_found_a_new_day_only()
    {
        Assert.True(Checker.foundNewDay);
        Assert.True(Shown(Checker.objNewDay));
        ShowHome();
        Assert.False(Shown(Checker.objNewDay));

        Host.Date.Now = Host.Date.Now.AddYears(-1);
        ShowHome();
        Assert.False(Shown(Checker.objNewDay));

        // With a year of 365 days, one year back and 366 days on lands one day past the stored
        // date.
        NextDay(366);
        Assert.True(Shown(Checker.objNewDay));
    }

    [Fact]
    public void The_tiles_badge_todays_gift_a_spin_to_use_and_a_goal_to_claim()
    {
        Assert.True(Shown(Badges.badgeGift) && Shown(Badges.badgeWheel));
        Assert.False(Shown(Badges.badgeMission));

        GameSave.WritePlayerPrefebsInt(DEFINE.CHECKIN_DAYGIFT, 0);
        GameSave.WritePlayerPrefebsInt(DEFINE.GIFT_SPIN, 0);
        // Exactly reaches the trophy for 100 kills and leaves the one for 500 unfinished.
        GameSave.addKill(100);
        ShowHome();
        Assert.False(Shown(Badges.badgeGift) || Shown(Badges.badgeWheel));
        Assert.True(Shown(Badges.badgeMission));

        GameSave.WritePlayerPrefebsString("REWARD_KILL", "rewardedddd");
        // GIFT_SPIN is still 0, so this spin alone must light the wheel's badge.
        GameSave.WritePlayerPrefebsInt(DEFINE.SPIN, 1);
        ShowHome();
        Assert.False(Shown(Badges.badgeMission));
        Assert.True(Shown(Badges.badgeWheel));
    }
}
