namespace Kelm.Game.Foundation;

public interface ISaveService : IGameService
{
    /// <summary>Keeps one saveable per class, and loads it unless it is loaded already.</summary>
    void Register(ISaveable saveable);

    bool IsRegistered(ISaveable saveable);

    void Load(ISaveable saveable);

    void Save(ISaveable saveable, bool flush);

    void SaveAll();

    void ResetByInvestors();

    void ResetByPlanets();

    void ResetByWinGame();
}
