namespace Kelm.Game.Economy;

/// <summary>Measures how long the game was away, on the server's clock.</summary>
public interface ISleepService : IGameService
{
    /// <summary>Whole seconds away, as measured at the last resume.</summary>
    int SleepInterval { get; }

    /// <summary>False from launch, and from each pause, until the time away is known.</summary>
    bool IsRunning { get; }
}
