namespace KiClash.Game.Menus.Dialogs;

/// <summary>What the dialog host needs of the lucky wheel.</summary>
public interface ILuckyWheel
{
    /// <summary>Shows the stored spins.</summary>
    void updateSpin();

    /// <summary>The buy-spin panel's confirm button.</summary>
    void confirmBuySpin();
}
