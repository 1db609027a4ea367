/*
 * Plays rewarded videos one at a time and runs the caller's action after a finished one. WatchAd
 * stores the reward and shows the video; the finish callback goes through videoCompletedSubject to
 * OnVideoCompleted, which pays, counts and raises the game event. With no video loaded, the
 * request goes to WaitAdView, which calls WatchAd again later. Setup has to run first, as it makes
 * the subscription and registers the listener.
 */
using R3;

namespace Kelm.Game.Store;

public sealed class AdService : SaveableGameBehaviour, IAdService, IRewardedVideoListener
{
    private const string X2Placement = "BoostProfit";

    private static readonly string[] UnusedNetworks =
        ["amazon_ads", "inmobi", "mmedia", "ogury", "tapjoy", "yandex", "chartboost"];

    /// <summary>
    /// Only signals that a video was finished; the value it carries is ignored.
    /// </summary>
    private readonly Subject<bool> videoCompletedSubject = new();
    private Action? rewardAction;
    /// <summary>
    /// Volatile because the listener's callbacks may write it on another thread while WatchAd reads
    /// it.
    /// </summary>
    private volatile bool isAdWaiting;

    public int TotalAdsWatched { get; private set; }

    public override string SaveKey => "ad_service";
    public override Type SaveType => typeof(AdServiceSave);

    private static IRewardedVideos Videos => PlatformServices.Current.Videos;

    public void Setup(object? data)
    {
        // The listener may be called from another thread; rewards change game state, so they wait for a frame.
        UntilDestroyed(videoCompletedSubject.ObserveOn(ObservableSystem.DefaultFrameProvider).Subscribe(_ => OnVideoCompleted()));
        foreach (var network in UnusedNetworks)
            Videos.DisableNetwork(network);
        Videos.DisableLocationPermissionCheck();
        Videos.AutoCache = true;
        Videos.Initialize(PlatformServices.Current.Settings.VideoApplicationKey);
        Videos.SetListener(this);
    }

    public void WatchAd(string contentType, Action? action)
    {
        // A request made while a video is pending is dropped, and its action does not run.
        if (isAdWaiting)
            return;
        if (!Videos.IsLoaded)
        {
            var request = new WaitAdData(contentType, action);
            ViewService.ShowOnTop(ViewType.WaitAdView, request);
            return;
        }

        // Kept until the video is finished. If the video is closed early, the stored action stays
        // unused and the next show replaces it.
        rewardAction = () =>
        {
            Services.GetService<IFacebookService>()?.AddTotalAdsCount(contentType, 1);
            action?.Invoke();
        };
        Videos.Show(contentType);
        isAdWaiting = true;
    }

    public void WatchX2Ad() => WatchAd(X2Placement, () =>
    {
        Services.X2ProfitService.SetNewProfit();
        FacebookEventUtils.LogADEvent(X2Placement);
    });

    public void OnRewardedVideoLoaded(bool isPrecache) { }

    public void OnRewardedVideoFailedToLoad() => isAdWaiting = false;

    public void OnRewardedVideoShown() { }

    public void OnRewardedVideoFinished(double amount, string name) => videoCompletedSubject.OnNext(true);

    public void OnRewardedVideoClosed(bool finished) => isAdWaiting = false;

    public void OnRewardedVideoExpired() { }

    public override object GetSave() => new AdServiceSave { totalAdWatched = TotalAdsWatched };

    public override void LoadSave(object? obj)
    {
        // A missing save, or one of another type, counts as 0; LoadDefaults relies on this by
        // passing null.
        TotalAdsWatched = (obj as AdServiceSave)?.totalAdWatched ?? 0;
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);

    // The count is a lifetime figure: not even a full reset clears it.
    public override void ResetFull() => IsLoaded = true;

    private void OnVideoCompleted()
    {
        var reward = rewardAction;
        // Cleared before the call, so a repeated completion does not pay twice, and a reward
        // stored during the call is not wiped afterwards.
        rewardAction = null;
        reward?.Invoke();
        TotalAdsWatched++;
        isAdWaiting = false;
        GameEvents.OnRewardedVideoFinished(TotalAdsWatched);
    }
}
