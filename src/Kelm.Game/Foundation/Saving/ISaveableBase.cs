namespace Kelm.Game.Foundation;

/// <summary>State that turns into a record and back, and knows what each reset clears.</summary>
public interface ISaveableBase
{
    /// <summary>A copy of the state that shares nothing with it, since it is turned into text later, on another thread.</summary>
    object GetSave();

    void LoadDefaults();

    void ResetFull();

    void ResetByInvestors();

    void ResetByPlanets();

    void ResetByWinGame();

    /// <summary>Anything but the saveable's own record, null included, gives the defaults.</summary>
    void LoadSave(object? obj);
}
