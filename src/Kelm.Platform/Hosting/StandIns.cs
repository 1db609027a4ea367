/*
 * Builds the local platform services once and gathers them in Services for the game. The
 * constructor hands them the same profile, layer and callback queue as they need them, so they
 * share one memory, one place for screens and one queue for answers. The typed properties lead to
 * the same objects as Services does.
 */
namespace Kelm.Platform;

/// <summary>One local stand-in for each platform service, under its own type so that tests can steer it.</summary>
public sealed class StandIns
{
    internal StandIns(
        PlatformSettings settings, LocalProfile profile, IDesktopShell shell, PlatformLayer layer, CallbackQueue callbacks)
    {
        // Read once, so the servers' time function keeps this provider whatever Clock.Provider
        // returns by the time it is called.
        var clock = Clock.Provider;
        // The servers receive the profile's own dictionary rather than a copy, and the profile is
        // saved with it.
        Servers = new LocalServers(settings, () => clock.GetUtcNow().UtcDateTime, profile.ServerRecords);
        Videos = new LocalVideos(layer, callbacks);
        Purchases = new LocalPurchases(profile, layer, callbacks);
        PlayerNetwork = new LocalPlayerNetwork(settings, profile, layer, callbacks);
        Reminders = new LocalReminders(shell);

        var firstNetwork = new LocalSocialNetwork(LocalSocialNetwork.FirstName, layer, callbacks);
        // App events count as initialized once the first network reports that it is; the second
        // network has no such link. AppEvents already exists here, because property initializers
        // run before the constructor's body.
        firstNetwork.Initialized += () => AppEvents.IsInitialized = true;
        Services = new PlatformServices
        {
            Settings = settings,
            Device = new LocalDevice(settings, profile, shell),
            Videos = Videos,
            Purchases = Purchases,
            PlayerNetwork = PlayerNetwork,
            FirstNetwork = firstNetwork,
            SecondNetwork = new LocalSocialNetwork(LocalSocialNetwork.SecondName, layer, callbacks),
            AppEvents = AppEvents,
            Metrics = Metrics,
            CustomEvents = CustomEvents,
            Reminders = Reminders,
            Screens = layer,
            ProfileDamage = profile.Damage,
        };
    }

    public PlatformServices Services { get; }

    public LocalServers Servers { get; }

    public LocalVideos Videos { get; }

    public LocalPurchases Purchases { get; }

    public LocalPlayerNetwork PlayerNetwork { get; }

    public LocalReminders Reminders { get; }

    public LoggedAnalytics AppEvents { get; } = new("app event");

    public LoggedAnalytics Metrics { get; } = new("metric");

    public LoggedAnalytics CustomEvents { get; } = new("custom event");
}
