namespace Kelm.Game.Minigames;

/// <summary>A minigame's try counter, which refills after a cool-down.</summary>
public interface ITriesService : IGameService
{
    int TriesCount { get; }

    /// <summary>Server unix seconds from which an empty counter refills.</summary>
    int NextTriesUpdateTime { get; }

    int MaxTries { get; }

    /// <summary>Tries spent in total.</summary>
    int SpinCounter { get; }

    bool HasTries { get; }

    void AddMaxTries(int count);
    void AddTries(int count);
    void RemoveTries(int count);
    void SetTries(int count);
    void ResetNextTriesTime();
}
