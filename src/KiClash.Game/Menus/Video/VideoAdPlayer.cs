using System.Globalization;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Video;

/// <summary>
/// The full-screen player both video services show their videos in. The game is held while it
/// is up; the reward is earned when the clip has played to its end, and the video closes only
/// when the viewer closes it. Closing earlier skips it and earns nothing.
/// </summary>
public sealed class VideoAdPlayer : Behaviour
{
    public const string statusWatching = "Watch to the end to earn your reward";
    public const string statusEarned = "Reward earned! Close the video to collect it.";
    public const string skipLabel = "Skip  [Esc]";
    public const string closeLabel = "Close  [Esc]";

    public static VideoAdPlayer? ins;

    public SceneObject? panel;

    public VideoClip? clip;

    public Text? txtSponsor;

    public Text? txtCountdown;

    public Image? imgCountdown;

    public Text? txtStatus;

    public Text? txtClose;

    public bool isPlaying { get; private set; }

    public bool isEarned { get; private set; }

    /// <summary>Seconds of the clip played so far (real time: the game clock is held meanwhile).</summary>
    public float elapsed { get; private set; }

    private float _length;
    private float _scaleBefore = 1;
    private Action? _onRewarded;
    private Action<bool>? _onClosed;

    /// <summary>
    /// Starts a video. <paramref name="onRewarded"/> runs when it has played to the end,
    /// <paramref name="onClosed"/> when the viewer closes it, with whether the reward was earned.
    /// False when a video is already up or there is nowhere to show one.
    /// </summary>
    public bool play(string sponsor, Action onRewarded, Action<bool> onClosed)
    {
        if (isPlaying || panel is null || IsDestroyed)
        {
            return false;
        }

        isPlaying = true;
        isEarned = false;
        elapsed = 0;
        _length = Math.Max(0.1f, GameConfig.videoClipSeconds);
        _onRewarded = onRewarded;
        _onClosed = onClosed;
        _scaleBefore = World.Clock.TimeScale;
        World.Clock.TimeScale = 0;

        // The video brings its own sound: the game's loop waits under it.
        BGMController.ins?.disable();
        setText(txtSponsor, sponsor);
        setText(txtStatus, statusWatching);
        setText(txtClose, skipLabel);
        panel.SetActive(true);
        show();
        return true;
    }

    /// <summary>The close button: ends the video, early or not.</summary>
    public void close()
    {
        if (!isPlaying)
        {
            return;
        }

        isPlaying = false;
        panel?.SetActive(false);
        World.Clock.TimeScale = _scaleBefore;

        // The loop carries on only for a player who has music on; the switch itself is untouched.
        if (GameSave.isMusicON)
        {
            BGMController.ins?.enablee();
        }

        var closed = _onClosed;
        var earned = isEarned;
        _onClosed = null;
        _onRewarded = null;
        closed?.Invoke(earned);
    }

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    protected override void Update()
    {
        if (!isPlaying)
        {
            return;
        }

        elapsed += World.Clock.UnscaledDeltaTime;
        if (!isEarned && elapsed >= _length - 1e-4f)
        {
            isEarned = true;
            setText(txtStatus, statusEarned);
            setText(txtClose, closeLabel);
            _onRewarded?.Invoke();
        }

        show();
    }

    private void show()
    {
        clip?.pose(elapsed);
        var left = Math.Max(0, _length - elapsed);
        if (txtCountdown is not null)
        {
            txtCountdown.Value = ((int)Math.Ceiling(left - 1e-4f)).ToString(CultureInfo.InvariantCulture);
        }

        if (imgCountdown is not null)
        {
            imgCountdown.FillAmount = 1 - (left / _length);

            // Once the reward is earned the count has done its job and leaves the corner.
            imgCountdown.Object.Parent?.SetActive(!isEarned);
        }
    }

    private static void setText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
