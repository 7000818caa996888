/*
 * Checks the counters that GameSave keeps as integers in the preference store. One theory drives
 * the add methods through a table of names and compares the keys they touch with an expected list.
 * The other tests cover negative amounts, reading back, a counter key that holds text, 32-bit
 * overflow and the daily reset. Values are written through GameSave or Store and mostly checked in
 * the store itself, so a wrong key shows up even where a getter would hide it.
 */
using KiClash.Engine.Json;
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.State;

public sealed class CounterTests : GameTest
{
    /// <summary>
    /// Attribute arguments must be constants, so the theory rows pass a name and this table turns
    /// it into the method to call. A row whose name is missing here fails with a
    /// KeyNotFoundException at the lookup.
    /// </summary>
    private static readonly Dictionary<string, Action<int>> operations = new()
    {
        ["addWin"] = GameSave.addWin,
        ["addLose"] = GameSave.addLose,
        ["addKill"] = GameSave.addKill,
        ["addPlayMatch"] = GameSave.addPlayMatch,
        ["addUseArmor"] = GameSave.addUseArmor,
        ["addUsePeaceGreen"] = GameSave.addUsePeaceGreen,
        ["addSpinLucky"] = GameSave.addSpinLucky,
        ["addWatchVideo"] = GameSave.addWatchVideo,
        ["addCompleteTask"] = GameSave.addCompleteTask,
        ["addArchivement"] = GameSave.addArchivement,
        ["addTaskComplete"] = GameSave.addTaskComplete,
        ["addNumMap"] = GameSave.addNumMap,
        ["addNumPlay"] = GameSave.addNumPlay,
        ["addNewGame"] = GameSave.addNewGame,
        ["addRate"] = GameSave.addRate,
        ["addNumDoneRate"] = GameSave.addNumDoneRate,
    };

    /// <summary>
    /// Keys are separated by commas without spaces, because Split would keep a space as part of the
    /// key. Both addArchivement and addTaskComplete feed ARCHIVEMENT.
    /// </summary>
    [Theory]
    [InlineData("addWin", "WIN,WIN_10_MATCH,DAY_WIN_15")]
    [InlineData("addLose", "LOSE")]
    [InlineData("addKill", "KILL")]
    [InlineData("addPlayMatch", "PLAY_MATCH,PLAY_10_MATCH,DAY_PLAY_15_MATCH,DAY_PLAY_15")]
    [InlineData("addUseArmor", "DAY_USE_ARMOR_5")]
    [InlineData("addUsePeaceGreen", "USE_PEA_GREEN,USE_5_PEACE_GREEN")]
    [InlineData("addSpinLucky", "ROTATE_LUCKY_WHEEL,DAY_SPIN_10,DAY_SPIN_15")]
    [InlineData("addWatchVideo", "WATCHVIDEO,DAY_WATCH_VIDEO_10,DAY_WATCH_VIDEO_15,DAY_WATCH_VIDEO_20")]
    [InlineData("addCompleteTask", "COMPLETE_TASK_DAILY")]
    [InlineData("addArchivement", "ARCHIVEMENT")]
    [InlineData("addTaskComplete", "ARCHIVEMENT")]
    [InlineData("addNumMap", "NUM_MAP")]
    [InlineData("addNumPlay", "NUM_PLAY")]
    [InlineData("addNewGame", "NUM_NEWGAME")]
    [InlineData("addRate", "NUM_RATE")]
    [InlineData("addNumDoneRate", "NUM_DONE_RATE")]
    public void each_counter_adds_to_exactly_its_keys(string operation, string keyList)
    {
        var keys = keyList.Split(',');
        // A bystander key is planted so that a counter writing too widely can be noticed by value
        // and by count.
        Store.SetInt("UNRELATED", 9);

        operations[operation](1);
        // Two different amounts tell adding from overwriting: 1 + 2 leaves 3, while a plain write
        // would leave 2.
        operations[operation](2);

        foreach (var key in keys)
        {
            Assert.Equal(3, StoredInt(key));
        }

        // The store may hold the listed keys and the bystander, nothing more. For addWin that is 3
        // + 1 = 4, so a key missing from the row fails here.
        Assert.Equal(keys.Length + 1, Store.Values.Count);
        Assert.Equal(9, StoredInt("UNRELATED"));
    }

    [Fact]
    public void a_claim_cleared_after_restore_takes_a_trophy_back()
    {
        GameSave.addArchivement(1);
        GameSave.addArchivement(1);
        // A negative amount is subtracted: 1 + 1 - 1 leaves 1.
        GameSave.addArchivement(-1);

        Assert.Equal(1, StoredInt(DEFINE.ARCHIVEMENT));
    }

    [Fact]
    public void map_and_play_counts_read_back()
    {
        GameSave.addNumMap(2);
        GameSave.addNumPlay(5);

        Assert.Equal(2, GameSave.returnNumMap());
        Assert.Equal(5, GameSave.returnPlay());
    }

    [Fact]
    public void a_mission_record_under_a_play_counter_restarts_it()
    {
        var record = JsonText.ToCompact(new { type = 1, code = DEFINE.PLAY_10_MATCH, done = 0 });
        GameSave.WritePlayerPrefebsInt(DEFINE.PLAY_10_MATCH, 8);
        GameSave.WritePlayerPrefebsString(DEFINE.PLAY_10_MATCH, record);
        // The text replaced the number 8 under the same key, and text read as an integer gives 0.
        // The next addition therefore starts from 0, giving 1 and not 9.
        Assert.Equal(0, GameSave.ReadPlayerPrefebsInt(DEFINE.PLAY_10_MATCH));

        GameSave.addPlayMatch(1);

        Assert.Equal(1, GameSave.ReadPlayerPrefebsInt(DEFINE.PLAY_10_MATCH));
        // The addition put a number where the record was, so the text read now comes back empty.
        Assert.Equal(string.Empty, GameSave.ReadPlayerPrefebsString(DEFINE.PLAY_10_MATCH));
    }

    [Fact]
    public void counters_wrap_as_32_bit_sums()
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.KILL, int.MaxValue);

        GameSave.addKill(1);

        // The sum int.MaxValue + 1 wraps round to the lowest value; it neither throws nor stops at
        // the maximum.
        Assert.Equal(int.MinValue, StoredInt(DEFINE.KILL));
    }

    [Fact]
    public void resetNewMission_zeroes_the_daily_counters_only()
    {
        GameSave.addPlayMatch(4);
        GameSave.addWin(3);
        GameSave.addGold(1200);
        GameSave.addSpinLucky(2);
        GameSave.addWatchVideo(2);
        GameSave.addUseArmor(1);
        GameSave.addUsePeaceGreen(1);
        GameSave.WritePlayerPrefebsInt(DEFINE.DONE_DAILY, 3);
        // The reward marker has a prefix before the mission key, so the reset must clear
        // PLAY_10_MATCH and still leave this entry alone.
        GameSave.WritePlayerPrefebsString(DEFINE.REWARD_ + DEFINE.PLAY_10_MATCH, "rewardedddd");

        GameSave.resetNewMission();

        string[] daily =
        [
            "DAY_COLLECT_1000_GOLD", "PLAY_10_MATCH", "WIN_10_MATCH", "USE_5_PEACE_GREEN", "DAY_COLLECT_5000_GOLD",
            "DAY_PLAY_15_MATCH", "DAY_SPIN_10", "DAY_WATCH_VIDEO_10", "DAY_COLLECT_10000_GOLD", "DAY_WIN_15",
            "DAY_USE_ARMOR_5", "DAY_WATCH_VIDEO_15", "DAY_PLAY_15", "DAY_SPIN_15", "DAY_WATCH_VIDEO_20", "DONE_DAILY",
        ];
        Assert.All(daily, key => Assert.Equal(0, StoredInt(key)));
        // Presence is checked apart from the value, because the reset has to write a zero under
        // each daily key and not delete it.
        Assert.All(daily, key => Assert.True(Store.HasKey(key)));
        Assert.Equal("NO", StoredText(DEFINE.ISNEWMISSION));
        // The same calls fed lifetime totals and daily counters. After addPlayMatch(4),
        // PLAY_10_MATCH goes back to 0 while PLAY_MATCH keeps its 4.
        Assert.Equal(4, StoredInt(DEFINE.PLAY_MATCH));
        Assert.Equal(3, StoredInt(DEFINE.WIN));
        Assert.Equal(1200, StoredInt(DEFINE.COLLECT_GOLD));
        Assert.Equal(2, StoredInt(DEFINE.ROTATE_LUCKY_WHEEL));
        Assert.Equal(2, StoredInt(DEFINE.WATCHVIDEO));
        Assert.Equal(1, StoredInt(DEFINE.USE_PEA_GREEN));
        Assert.Equal("rewardedddd", StoredText(DEFINE.REWARD_ + DEFINE.PLAY_10_MATCH));
    }
}
