namespace Kelm.Game.Store;

/// <summary>Rewarded videos.</summary>
public interface IAdService : IGameService
{
    int TotalAdsWatched { get; }

    /// <summary>Shows a video for the placement and runs <paramref name="action"/> only if it is watched to the end.</summary>
    void WatchAd(string contentType, Action? action);
    void WatchX2Ad();
    bool IsLoaded { get; }
}
