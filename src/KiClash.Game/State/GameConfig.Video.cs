namespace KiClash.Game.State;

// The two video services are local: their ad-unit and game identifiers, how long a video takes
// to load and how often a load brings one (the fill rate), so that "not ready" really happens.
public sealed partial class GameConfig
{
    public const string rewardedAdUnitIdDefault = "kiclash-rewarded-1";
    public const float adsLoadSecondsDefault = 4f;
    public const float adsFillRateDefault = 0.75f;

    public const string videoGameIdDefault = "kiclash-game-2";
    public const float videoAdLoadSecondsDefault = 7f;
    public const float videoAdFillRateDefault = 0.6f;

    public const float videoClipSecondsDefault = 5f;

    /// <summary>The first service's rewarded ad unit.</summary>
    public static string rewardedAdUnitId = rewardedAdUnitIdDefault;

    /// <summary>Seconds (real time) the first service takes to load a video.</summary>
    public static float adsLoadSeconds = adsLoadSecondsDefault;

    /// <summary>Chance, 0 to 1, that a load of the first service brings a video.</summary>
    public static float adsFillRate = adsFillRateDefault;

    /// <summary>The game identifier the second service's provider is started with.</summary>
    public static string videoGameId = videoGameIdDefault;

    public static float videoAdLoadSeconds = videoAdLoadSecondsDefault;

    public static float videoAdFillRate = videoAdFillRateDefault;

    /// <summary>Length of the rewarded clip: closing it earlier pays nothing.</summary>
    public static float videoClipSeconds = videoClipSecondsDefault;

    /// <summary>Puts the video settings back to the shipped values.</summary>
    public static void videoDefault()
    {
        rewardedAdUnitId = rewardedAdUnitIdDefault;
        adsLoadSeconds = adsLoadSecondsDefault;
        adsFillRate = adsFillRateDefault;
        videoGameId = videoGameIdDefault;
        videoAdLoadSeconds = videoAdLoadSecondsDefault;
        videoAdFillRate = videoAdFillRateDefault;
        videoClipSeconds = videoClipSecondsDefault;
    }
}
