namespace Kelm.Game.Economy;

/// <summary>The developers' x60 mode. It multiplies profit and the slow timers, not the speed of rounds.</summary>
public interface ITimeChangeService : IGameService
{
    bool IsLoaded { get; }
    bool IsEnabled { get; }
    int TimeMult { get; }

    /// <summary>Accelerated seconds played on this planet.</summary>
    float RealTime { get; }

    void SetEnabled(bool value);
}
