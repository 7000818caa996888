using KiClash.Desktop.Audio;
using KiClash.Engine.Storage;

namespace KiClash.Desktop.Tests.Process;

/// <summary>
/// Two days of the reward loop in the real window, with the mouse: on a Thursday a fresh install
/// takes its daily gift, spins the free spin and claims the finished "Collect 1000 Gold"; on the
/// Friday the same save does it all again, since the day renewed the gift, the spin and the
/// daily claims.
/// </summary>
[Collection("window")]
public class RewardDaysWindowTests
{
    // Design points: the home's gift, wheel and mission tiles; the gift's TAKE GIFT and its OK;
    // the wheel's SPIN and the popup's OK; the first daily row's CLAIM.
    private const string Day = """
        tap 1125 505                 # DAILY GIFT
        wait 1s
        tap 890 607                  # TAKE GIFT
        wait 1s
        tap 640 493                  # OK
        wait 1s
        key Esc
        wait 1s
        tap 735 639                  # LUCKY WHEEL: the day's free spin is announced
        wait 1s
        tap 640 483                  # OK
        wait 1s
        tap 890 404                  # SPIN
        wait 5s
        tap 640 483                  # the prize's OK (on an empty sector this lands on nothing)
        wait 1s
        key Esc
        wait 1s
        tap 995 505                  # MISSIONS
        wait 1s
        tap 1010 294                 # CLAIM on the first daily row
        wait 1s
        tap 640 483                  # OK
        wait 1s
        quit
        """;

    private const string FirstDay = """
        until DialogGiftFirstGame 10s
        wait 1s
        key Enter                    # the welcome gift's 2000 gold
        wait 1s

        """ + Day;

    [DisplayFact]
    public async Task A_first_run_takes_the_gift_spins_and_claims_and_the_next_day_does_it_again()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");

        // Seed 1 picks the first daily set on both days; the first goal is then "Collect 1000 Gold".
        var (gold1, spins1) = await Play(temp, data, "2027-01-07", FirstDay, "07/01/2027");
        Assert.True(gold1 >= 2000 + 800 + 200, $"gold {gold1}: the welcome gift, Thursday's 800 and the claim's 200 are not all there");
        Assert.Equal(1, spins1);

        var (gold2, spins2) = await Play(temp, data, "2027-01-08", Day, "08/01/2027");
        Assert.True(gold2 >= gold1 + 1000 + 200, $"gold {gold2} after {gold1}: Friday's 1000 and the claim's 200 are not both there");
        Assert.Equal(2, spins2);
    }

    private static async Task<(int Gold, int Spins)> Play(TempFolder temp, string data, string today, string steps, string stored)
    {
        var script = temp.File(today + ".txt");
        File.WriteAllText(script, steps);
        var (code, _, stderr) = await GameProcess.RunAsync("--data-dir", data, "--today", today, "--seed", "1", "--fps", "0", "--input-script", script);
        Assert.True(code == 0, $"exit {code}: {stderr}");
        Assert.All(GameProcess.Lines(stderr), l => Assert.Equal(AudioSession.NoDeviceLine, l));

        using var store = SqlitePreferenceStore.Open(data);
        Assert.Equal(stored, store.GetString(DEFINE.dayNew2));
        Assert.True(store.GetInt(DEFINE.NUM_MISSIONDAILY) == 1, $"the seed no longer gives the first daily set on {today}");
        Assert.Equal(0, store.GetInt(DEFINE.CHECKIN_DAYGIFT));
        Assert.Equal(0, store.GetInt(DEFINE.SPIN));
        Assert.Equal("rewardedddd", store.GetString("REWARD_DAY_COLLECT_1000_GOLD"));
        Assert.Equal(1, store.GetInt(DEFINE.DONE_DAILY));
        return (store.GetInt(DEFINE.GOLD), store.GetInt(DEFINE.ROTATE_LUCKY_WHEEL));
    }
}
