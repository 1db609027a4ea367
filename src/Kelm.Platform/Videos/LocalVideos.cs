namespace Kelm.Platform;

/// <summary>A short card over the paused game in place of a video.</summary>
public sealed class LocalVideos(PlatformLayer layer, CallbackQueue callbacks) : IRewardedVideos
{
    private IRewardedVideoListener? listener;
    private bool isInitialized;
    private bool isRequested;
    private bool isAsked;

    public bool AutoCache { get; set; }

    /// <summary>False leaves the game waiting for a video, as a poor connection would.</summary>
    public bool IsAvailable { get; set; } = true;

    public bool IsLoaded => isInitialized && IsAvailable && !IsBusy;

    /// <summary>From the request until the listener has heard that the video closed.</summary>
    public bool IsBusy => isRequested || Playback is not null;

    /// <summary>The placement of the latest request.</summary>
    public string? Placement { get; private set; }

    internal VideoPlayback? Playback { get; private set; }

    // There are no networks and no location to ask about.
    public void DisableNetwork(string network) { }

    public void DisableLocationPermissionCheck() { }

    public void Initialize(string applicationKey)
    {
        isInitialized = true;
        callbacks.Post(() => listener?.OnRewardedVideoLoaded(isPrecache: false));
    }

    public void SetListener(IRewardedVideoListener listener) => this.listener = listener;

    public void Show(string placement)
    {
        if (IsLoaded)
            (isRequested, Placement, isAsked) = (true, placement, Input.IsAnswering);
        else if (!IsBusy)
            callbacks.Post(() => listener?.OnRewardedVideoFailedToLoad());
    }

    internal void Begin()
    {
        var playback = new VideoPlayback();
        (isRequested, Playback) = (false, playback);
        // It begins after the frame, but a press that asked for it is answered all the same.
        using (Input.Answering(isAsked))
            layer.Show(screens => screens.Video(playback));
        listener?.OnRewardedVideoShown();
    }

    internal void End()
    {
        var watched = Playback is { IsWatched: true };
        Playback = null;
        if (watched)
            callbacks.Post(() => listener?.OnRewardedVideoFinished(1, "reward"));
        callbacks.Post(() => listener?.OnRewardedVideoClosed(watched));
        callbacks.Post(() => listener?.OnRewardedVideoLoaded(isPrecache: false));
    }
}
