namespace KiClash.Game.Tests.TestSupport;

/// <summary>Keeps the default dialogs' flags and writes down which dialog was asked for, in order.</summary>
public sealed class RecordingDialogs : FlagOnlyDialogs
{
    public List<string> Calls { get; } = [];

    public override void showDialogRate()
    {
        Calls.Add("rate");
        base.showDialogRate();
    }

    public override void showDialogNewGame()
    {
        Calls.Add("newGame");
        base.showDialogNewGame();
    }

    public override void showDialogFirstGame()
    {
        Calls.Add("firstGame");
        base.showDialogFirstGame();
    }
}
