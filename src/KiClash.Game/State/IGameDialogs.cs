namespace KiClash.Game.State;

/// <summary>The dialogs the state facade raises at the end of a match and on the first run.</summary>
public interface IGameDialogs
{
    /// <summary>The rate request; sets <see cref="GameSave.isShowRateDialog"/>.</summary>
    void showDialogRate();

    /// <summary>The new-game offer; sets <see cref="GameSave.isShowNewGameDialog"/>.</summary>
    void showDialogNewGame();

    /// <summary>The first-game gift, shown shortly after the first-run initialisation.</summary>
    void showDialogFirstGame();
}
