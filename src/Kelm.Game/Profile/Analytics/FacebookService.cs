/*
 * Turns game events into app events and keeps two saved facts: the total of watched ads and the
 * placements already seen. OnEnable subscribes the handlers, which filter out changes that are not
 * worth reporting and pass the rest to Send. Ad views come in through AddTotalAdsCount instead,
 * which also reports to the platform's metrics. Loading replaces both saved facts, while a full
 * reset leaves them as they are.
 */
namespace Kelm.Game.Profile;

public sealed class FacebookService : SaveableGameBehaviour, IFacebookService
{
    private const int Video10AchievmentId = 1001;
    private const int Video100AchievmentId = 1002;
    private const int Video1000AchievmentId = 1003;

    /// <summary>
    /// Indexed by planet id, so the order matters: 0 is earth and 5 is titan.
    /// </summary>
    private static readonly string[] PlanetEventNames = ["earth", "moon", "mars", "asteroidbelt", "europe", "titan"];

    /// <summary>
    /// Works as a set: a key's presence marks the placement as seen, and the value is not read
    /// here.
    /// </summary>
    private Dictionary<string, bool> firstAdWatchedByType = [];

    public int TotalAdCount { get; set; }

    public override string SaveKey => "facebook_service";
    public override Type SaveType => typeof(FacebookServiceSave);

    public void Setup(object? data) { }

    public void LogAchievment(IAchievment achievment) =>
        Send("fb_mobile_achievement_unlocked", 1, ("fb_description", achievment.Name));

    /// <summary>
    /// The total runs over all placements, while the event named after the content counts 1 per
    /// call. A placement's first call also sends firstAdViewed to both app events and metrics.
    /// </summary>
    public void AddTotalAdsCount(string content, int count)
    {
        var metrics = PlatformServices.Current.Metrics;
        TotalAdCount += count;
        Log.Info($"FacebookService::LoadTotalAdCount => {content} : {TotalAdCount}");
        Send("fb_mobile_content_view", TotalAdCount, ("fb_content_type", content));
        Send(content, 1, ("fb_content_type", content));
        metrics.Report("ContentView", new Dictionary<string, object> { ["ContentType"] = content, ["Total"] = TotalAdCount });
        // TryAdd both tests and marks the placement, so a later call for it stops here.
        if (!firstAdWatchedByType.TryAdd(content, true))
            return;
        Log.Info($"FacebookService::LogFirstAdViewed => {content}");
        Send("firstAdViewed", 0, ("fb_content_type", content));
        metrics.Report("firstAdViewed", new Dictionary<string, object> { ["ContentType"] = content });
    }

    /// <summary>
    /// The dictionary is copied, so ads counted later do not change a save already handed out.
    /// </summary>
    public override object GetSave() =>
        new FacebookServiceSave { totalAdCount = TotalAdCount, firstAdWatchedByType = new(firstAdWatchedByType) };

    /// <summary>
    /// Null or an object of another type loads as zero ads and no placements seen.
    /// </summary>
    public override void LoadSave(object? obj)
    {
        var save = obj as FacebookServiceSave;
        TotalAdCount = save?.totalAdCount ?? 0;
        firstAdWatchedByType = save?.firstAdWatchedByType ?? [];
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);

    /// <summary>
    /// Keeps the ad total and the seen placements; LoadDefaults is what clears them.
    /// </summary>
    public override void ResetFull() => IsLoaded = true;

    protected override void OnEnable()
    {
        Listen(GameEvents.AchievmentCompleted, LogAchievment);
        Listen(GameEvents.RewardedVideoFinished, OnRewardedVideoFinished);
        Listen(GameEvents.ManagerKickBack, OnManagerKickBack);
        Listen(GameEvents.CurrentPlanetChanged, OnCurrentPlanetChanged);
        Listen(GameEvents.ShipModuleStateChanged, OnShipModuleStateChanged);
        // Old minus new is the number of tries spent, so a refill comes out negative and is
        // ignored.
        Listen(GameEvents.CasinoTriesChanged, (old, now) => OnTriesChanged("slots_game_spin", old - now, Services.SlotsService));
        Listen(GameEvents.SplitTriesChanged, (old, now) => OnTriesChanged("runner_spin", old - now, Services.SplitService));
        Listen(GameEvents.BankLevelChanged, (_, level) => Send("bank_level", level, ("level", level)));
    }

    /// <summary>
    /// Builds a new dictionary per call, so one parameter array can serve several events. A
    /// repeated key throws.
    /// </summary>
    private static void Send(string name, float valueToSum, params (string Key, object Value)[] parameters)
    {
        var values = new Dictionary<string, object>();
        foreach (var (key, value) in parameters)
            values.Add(key, value);
        PlatformServices.Current.AppEvents.LogEvent(name, valueToSum, values);
    }

    private static void OnTriesChanged(string eventName, int spent, ITriesService tries)
    {
        // The value sent is the service's spin counter, not the number just spent.
        if (spent > 0)
            Send(eventName, tries.SpinCounter);
    }

    private static void OnManagerKickBack(double amount, bool isFirst, ManagerInfo manager)
    {
        if (isFirst)
            FacebookEventUtils.LogFirstKickBackManagerEvent(manager.Id);
    }

    // One milestone a video at most, the lowest first.
    private void OnRewardedVideoFinished(int totalCount)
    {
        // With 150 videos and no flag set, this video reaches the milestone of 10 and the next one
        // that of 100.
        var status = Player.LegacyPlayerData.RewardedVideoAchievmentStatus;
        if (!status.achieved10)
            status.achieved10 = Reach(Video10AchievmentId, videos: 10);
        else if (!status.achieved100)
            status.achieved100 = Reach(Video100AchievmentId, videos: 100);
        else if (!status.achieved1000)
            status.achieved1000 = Reach(Video1000AchievmentId, videos: 1000);

        bool Reach(int achievmentId, int videos)
        {
            if (totalCount >= videos)
                LogAchievment(new AchievmentInfo(achievmentId, $"Watched {videos} videos"));
            return totalCount >= videos;
        }
    }

    private void OnCurrentPlanetChanged(PlanetInfo? oldPlanet, PlanetInfo newPlanet)
    {
        // With no previous planet there is no interval to report.
        if (oldPlanet is null)
            return;
        (string, object)[] parameters =
            [("planet_id", oldPlanet.Id), ("interval", (oldPlanet.EndTime - oldPlanet.StartTime).ToTextMark())];
        Send("planet_interval", 1, parameters);
        // An id outside the table gives null, and then just the general interval event is sent.
        if (PlanetEventNames.ElementAtOrDefault(oldPlanet.Id) is { } planet)
            Send($"planet_interval_{planet}", 1, parameters);
        if (Planets.PlanetOpenCounter > 0)
            Send("planet_open_counter", Planets.PlanetOpenCounter);
    }

    private void OnShipModuleStateChanged(ShipModuleState oldState, ShipModuleState newState, ShipModuleInfo module)
    {
        // Just the change into Opened counts; a repeated Opened state is not reported again.
        if (oldState == newState || newState != ShipModuleState.Opened)
            return;
        Send("module_opened_time", 1, ("id", module.Id), ("time", (module.OpenTime - GameMode.GameStartTime).ToTextMark()));
        if (Services.Modules.GetModuleCounter().TryGet(out var counter))
            Send("module_open_counter", counter);
    }
}
