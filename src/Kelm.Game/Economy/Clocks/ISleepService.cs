namespace Kelm.Game.Economy;

/// <summary>Measures how long the game was away, on the server's clock.</summary>
public interface ISleepService : IGameService
{
    /// <summary>Whole seconds away, as measured at the last resume.</summary>
    int SleepInterval { get; }

    /// <summary>False from launch, and from each pause, until the time away is known.</summary>
    bool IsRunning { get; }

    /// <summary>From launch, and from each resume, until the time away is known: no time since the last stamp is paid yet.</summary>
    bool IsMeasuring { get; }
}
