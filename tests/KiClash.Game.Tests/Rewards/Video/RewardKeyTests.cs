/*
 * Checks the reward table key by key: one full video is watched for each key, then gold, spins,
 * experience, the day's gift mark, the notice and the clock speed are compared. The constructor
 * gives every row the same start, with both services loaded and values for the gift and the
 * doubled reward in place.
 */
namespace KiClash.Game.Tests.Rewards.Video;

public sealed class RewardKeyTests : VideoTest
{
    public RewardKeyTests()
    {
        Services(1, 1);
        Wait(2.1);
        // The gift reward clears the selected day's mark, so DAY_5 starts at 1 and only the GIFT
        // row expects 0.
        GameSave.daySelected = 5;
        GameSave.WritePlayerPrefebsInt("DAY_5", 1);
        GameSave.goldX2 = 600;
        GameSave.expX2 = 30;
    }

    [Theory]
    [InlineData("WATCH", "watchVideo", 200, 0, 0, 1)]
    [InlineData("WATCH_READYPLAY", "watchVideo", 200, 0, 0, 1)]
    [InlineData("WATCH_TRANSFORM", "watchVideoTransform", 200, 0, 0, 1)]
    [InlineData("GIFT", "gift", 0, 0, 0, 0)]
    [InlineData("LUCKY_WHEEL", "spin", 0, 1, 0, 1)]
    [InlineData("VICTORY", "x2", 600, 0, 30, 1)]
    [InlineData("GAMEOVER", "x2", 600, 0, 30, 1)]
    [InlineData("SOMETHING_ELSE", null, 0, 0, 0, 1)]
    [InlineData("", null, 0, 0, 0, 1)]
    public void Each_key_pays_its_reward_once_and_counts_the_video(string key, string? notice, int gold, int spins, int exp, int day5)
    {
        // A speed other than 1 tells a reward that resets the clock from an unknown key, which
        // gets 0.4 back once the video closes.
        World.Clock.TimeScale = 0.4f;
        GameSave.watchVideo(key);
        WatchToEnd();

        Assert.Equal(notice is null ? [] : [notice], VideoDialogs.Calls);
        Assert.Equal(gold, GameSave.getGold());
        Assert.Equal(spins, StoredInt(DEFINE.SPIN));
        Assert.Equal(exp, StoredInt(DEFINE.EXP));
        Assert.Equal(day5, StoredInt("DAY_5"));
        AssertVideoCounters(1);

        // Every key the reward table names runs the game at normal speed again; others leave it.
        Assert.Equal(notice is null ? 0.4f : 1f, World.Clock.TimeScale);
        var shown = key switch
        {
            "VICTORY" => VideoDialogs.Victory.Value,
            "GAMEOVER" => VideoDialogs.Lose.Value,
            _ => string.Empty,
        };
        Assert.Equal(key is "VICTORY" or "GAMEOVER" ? "600" : string.Empty, shown);

        // Nothing more is paid later, whatever else happens.
        Wait(10);
        Assert.Equal(gold, GameSave.getGold());
        AssertVideoCounters(1);
    }
}
