namespace KiClash.Game.State;

/// <summary>
/// Stands in until the dialog controller exists: shows nothing, but keeps the flags the deferral
/// of the new-game offer depends on.
/// </summary>
public class FlagOnlyDialogs : IGameDialogs
{
    public virtual void showDialogRate() => GameSave.isShowRateDialog = true;

    public virtual void showDialogNewGame() => GameSave.isShowNewGameDialog = true;

    public virtual void showDialogFirstGame()
    {
    }
}
