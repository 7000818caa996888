using System.Globalization;
using KiClash.Engine.Json;

namespace KiClash.Game.Rewards.Missions;

/// <summary>
/// One goal, daily or trophy. Its progress is never kept here: <see cref="done"/> is read from
/// the counter key <see cref="code"/> whenever the record is made or <see cref="getDone"/> runs.
/// </summary>
public sealed class GameArchie
{
    public GameArchie()
    {
    }

    public GameArchie(string code) => this.code = code;

    public GameArchie(string type, string nameENG, string code, int amountMustDone, string rewardGoldDiamond, int rewardExp)
    {
        this.type = type;
        this.nameENG = nameENG;
        this.code = code;
        this.amountMustDone = amountMustDone;
        this.rewardGoldDiamond = rewardGoldDiamond;
        this.rewardExp = rewardExp;
        done = GameSave.ReadPlayerPrefebsInt(code);
    }

    // The member order is the stored JSON's order.
    public string type { get; set; } = string.Empty;

    public string nameENG { get; set; } = string.Empty;

    public string code { get; set; } = string.Empty;

    public int amountMustDone { get; set; }

    public int done { get; set; }

    public string rewardGoldDiamond { get; set; } = string.Empty;

    public int rewardExp { get; set; }

    public string getCode() => code;

    public string getType() => type;

    public string getName() => nameENG;

    public int getDone()
    {
        done = GameSave.ReadPlayerPrefebsInt(code);
        return done;
    }

    public bool getMaxPercent() => done >= amountMustDone;

    public string getPercent() => number(Math.Min(done, amountMustDone)) + "/" + number(amountMustDone);

    public float getFIll() => amountMustDone == 0 ? 0f : done / (float)amountMustDone;

    public string getRewardGoldDiamond()
    {
        var cut = rewardGoldDiamond.IndexOf('_', StringComparison.Ordinal);
        return cut < 0 ? rewardGoldDiamond : rewardGoldDiamond[..cut];
    }

    /// <summary>The gold the goal pays; a reward text without a number pays nothing.</summary>
    public int rewardGold() => int.TryParse(getRewardGoldDiamond(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public int getRewardExp() => rewardExp;

    /// <summary>Starts the goal's counter again (after a restore): the record's JSON replaces the number, which then reads as 0.</summary>
    public string resetPercent()
    {
        done = 0;
        saveData();
        return "0/" + number(amountMustDone);
    }

    public void saveData() => GameSave.WritePlayerPrefebsString(code, toJson());

    public string toJson() => JsonText.ToCompact(this);

    private static string number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
