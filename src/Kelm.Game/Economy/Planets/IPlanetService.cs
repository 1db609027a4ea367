namespace Kelm.Game.Economy;

/// <summary>The six planets, opened one after another. Launching to one resets the company and reloads the game.</summary>
public interface IPlanetService : IGameService
{
    bool IsLoaded { get; }
    PlanetInfo CurrentPlanet { get; }
    PlanetId CurrentPlanetId { get; }
    int NextPlanetId { get; }
    bool HasNextPlanet { get; }
    bool IsMoonOpened { get; }
    bool IsMarsOpened { get; }

    /// <summary>Launches made in all games, won ones included.</summary>
    int PlanetOpenCounter { get; }

    PlanetInfo? GetPlanet(int id);
    List<PlanetInfo> GetOpenedPlanets();
    bool IsOpened(int id);

    /// <summary>Takes both prices and starts the countdown.</summary>
    PlanetActionStatus StartOpening(int id);

    /// <summary>Launches to a planet whose countdown has ended.</summary>
    void SetOpened(int id);

    void ForceSetOpened(int id);
    void ChangeCurrentPlanet(int newPlanetId);
}
