using KiClash.Engine.Scene;

namespace KiClash.Game.Tutorial;

/// <summary>
/// Opens the practice by itself on a first start, once the home screen is up: only when the
/// host asks for it (a player's start, not a test, a trial match or the bot) and only until the
/// practice has been finished or skipped.
/// </summary>
public sealed class PracticeStarter : Behaviour
{
    /// <summary>The home's first frames settle (first-run set-up, the top bar) before the practice covers them.</summary>
    public const float OPEN_AFTER = 0.1f;

    public PracticeGuide? guide;

    private float _waited;

    protected override void Update()
    {
        _waited += World.Clock.UnscaledDeltaTime;
        if (_waited < OPEN_AFTER)
        {
            return;
        }

        Enabled = false;
        if (PracticeGuide.openOnFirstStart && GameSave.ReadPlayerPrefebsString(DEFINE.DONE_TUT_PRACTICE) != "YES")
        {
            guide?.open();
        }
    }
}
