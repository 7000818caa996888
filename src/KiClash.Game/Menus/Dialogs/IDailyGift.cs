namespace KiClash.Game.Menus.Dialogs;

/// <summary>What the dialog host needs of the daily gift screen to pay a day redeemed by a video.</summary>
public interface IDailyGift
{
    /// <summary>The selected day, 1..7.</summary>
    int idSelected { get; }

    /// <summary>Loads day <paramref name="id"/> (0-based) into the screen as the reward to pay.</summary>
    void getAmountChild(int id);

    /// <summary>Pays the loaded reward.</summary>
    void getReward();
}
