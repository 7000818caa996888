using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Video;

/// <summary>
/// The free-gold screen's video offer: its button asks for a video with the key "WATCH"
/// (200 gold when watched to the end); a line under it tells whether a video is ready now.
/// </summary>
public sealed class FreeCoinVideo : Behaviour
{
    public const string readyLine = "A video is ready";
    public const string waitingLine = "Looking for a video...";

    public Text? txtState;

    /// <summary>The button's action.</summary>
    public void watchVideo() => GameSave.watchVideo(GameSave.VideoKey.WATCH);

    // Opening the screen asks both services again, so a load that came back empty earlier does
    // not leave the offer without a video for the rest of the session.
    protected override void OnEnable()
    {
        VideoServices.reCall();
        showState();
    }

    protected override void Update() => showState();

    private void showState()
    {
        if (txtState is not null)
        {
            txtState.Value = GameSave.isReadyVideo() ? readyLine : waitingLine;
        }
    }
}
