using System.Globalization;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Play;

/// <summary>
/// The full-screen cover while a match opens. The battle opens within the scene in a fraction of
/// a second, so the bar shows the opening's progress against its usual length, and it never
/// claims to be done before the battle lifts the cover.
/// </summary>
public sealed class LoadingCover : Behaviour
{
    /// <summary>About how long a match takes to open (ready's wait plus the hero's half second).</summary>
    public const float usualSeconds = 0.65f;

    public const float mostShown = 0.95f;

    public Image? LoadingBar;

    public Text? txtLoading;

    private double _shownAt;

    // The percentage on the label, so the text is rebuilt only when it changes.
    private int _shownPercent = -1;

    protected override void OnEnable()
    {
        _shownAt = World.Clock.UnscaledTime;
        _shownPercent = -1;
        show(0f);
    }

    protected override void Update() => show(progress((float)(World.Clock.UnscaledTime - _shownAt)));

    /// <summary>Fill for the time since the cover came up: eases towards full, held just short of it.</summary>
    public static float progress(float seconds) => Math.Clamp(mostShown * (1f - MathF.Exp(-3f * Math.Max(0, seconds) / usualSeconds)), 0f, mostShown);

    private void show(float fill)
    {
        if (LoadingBar is not null)
        {
            LoadingBar.FillAmount = fill;
        }

        var percent = (int)MathF.Round(fill * 100, MidpointRounding.ToEven);
        if (txtLoading is not null && percent != _shownPercent)
        {
            _shownPercent = percent;
            txtLoading.Value = "Loading " + percent.ToString(CultureInfo.InvariantCulture) + "%";
        }
    }
}
