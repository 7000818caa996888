/*
 * Moves each placement through Empty, Loading and Ready. Initialize starts the loads, a filled
 * load makes the placement Ready, and Show uses it up, hands the video to the shared player and
 * goes through finish, which loads again and reports the result. The loads run as sequences on
 * host.
 */
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Rewards.Video;

/// <summary>
/// The second service's provider: started once with the game identifier, it keeps one video
/// per placement loading or ready, and loads the next after every show. A load that brings
/// nothing waits for the next start.
/// </summary>
public sealed class LocalAdvertisement(Behaviour host)
{
    public const string sponsor = "Promoted video";

    private readonly Dictionary<string, State> _placements = new(StringComparer.Ordinal);

    private enum State
    {
        Empty,
        Loading,
        Ready,
    }

    public bool isInitialized { get; private set; }

    public string gameId { get; private set; } = string.Empty;

    public bool testMode { get; private set; }

    /// <summary>Starts the provider and loads every empty placement.</summary>
    public void Initialize(string id, bool test, params string[] placementIds)
    {
        gameId = id;
        testMode = test;
        isInitialized = true;
        Log.Debug($"video service 2: started for game {id}{(test ? " (test mode)" : string.Empty)}");
        foreach (var p in placementIds)
        {
            // Placements that are Loading or Ready are passed over, so starting again does not
            // double a load.
            if (stateOf(p) == State.Empty)
            {
                load(p);
            }
        }
    }

    public bool IsReady(string placementId) => isInitialized && stateOf(placementId) == State.Ready;

    public void Show(string placementId, Action<ShowResult> resultCallback)
    {
        ArgumentNullException.ThrowIfNull(resultCallback);
        if (!IsReady(placementId))
        {
            resultCallback(ShowResult.Failed);
            return;
        }

        // Used up before the player starts, so IsReady is already false while the video plays.
        _placements[placementId] = State.Empty;
        var player = VideoAdPlayer.ins;
        // With no player, or one that refuses, the result is Failed, and finish still loads the
        // next video.
        if (player is null || !player.play(sponsor, static () => { }, earned => finish(placementId, earned ? ShowResult.Finished : ShowResult.Skipped, resultCallback)))
        {
            finish(placementId, ShowResult.Failed, resultCallback);
        }
    }

    private void finish(string placementId, ShowResult result, Action<ShowResult> resultCallback)
    {
        load(placementId);
        resultCallback(result);
    }

    /// <summary>
    /// An id not seen before reads as Empty, so Initialize loads it and IsReady is false.
    /// </summary>
    private State stateOf(string placementId) => _placements.GetValueOrDefault(placementId, State.Empty);

    private void load(string placementId)
    {
        _placements[placementId] = State.Loading;
        LocalAdLoad.start(host, static () => GameConfig.videoAdLoadSeconds, static () => GameConfig.videoAdFillRate, filled =>
        {
            // At a fill rate of 0.25, a draw of 0.1 gives Ready and 0.6 gives Empty.
            _placements[placementId] = filled ? State.Ready : State.Empty;
            Log.Debug($"video service 2: placement {placementId} {(filled ? "ready" : "failed to load: no fill")}");
        });
    }
}
