namespace Kelm.Platform;

/// <summary>Short videos that the player chooses to watch for a reward.</summary>
public interface IRewardedVideos
{
    /// <summary>Whether the next video is fetched by itself once one has been shown.</summary>
    bool AutoCache { get; set; }

    bool IsLoaded { get; }

    void DisableNetwork(string network);

    void DisableLocationPermissionCheck();

    void Initialize(string applicationKey);

    void SetListener(IRewardedVideoListener listener);

    /// <summary>Returns before any callback; the game is paused from the end of this frame until the video closes.</summary>
    void Show(string placement);
}
