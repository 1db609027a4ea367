namespace Kelm.Platform;

/// <summary>Everything a phone would supply, handed to the game by its host.</summary>
public sealed class PlatformServices
{
    public static PlatformServices Current => Runtime.Current.Get<PlatformServices>();

    public required PlatformSettings Settings { get; init; }

    public required IDevice Device { get; init; }

    public required IRewardedVideos Videos { get; init; }

    public required IPurchases Purchases { get; init; }

    public required IPlayerNetwork PlayerNetwork { get; init; }

    public required ISocialNetwork FirstNetwork { get; init; }

    public required ISocialNetwork SecondNetwork { get; init; }

    public required IAppEvents AppEvents { get; init; }

    /// <summary>The second analytics service.</summary>
    public required IAnalytics Metrics { get; init; }

    /// <summary>The engine's own custom events.</summary>
    public required IAnalytics CustomEvents { get; init; }

    public required IReminders Reminders { get; init; }

    /// <summary>Where the stand-ins' screens open, over the game.</summary>
    public required IScreenLayer Screens { get; init; }

    /// <inheritdoc cref="LocalProfile.Damage"/>
    public StoreDamage? ProfileDamage { get; init; }
}
