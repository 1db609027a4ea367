namespace Kelm.Game.Foundation;

/// <summary>Base of every service that keeps a record.</summary>
public abstract class SaveableGameBehaviour : GameBehaviour, ISaveable
{
    public bool IsLoaded { get; protected set; }
    public abstract string SaveKey { get; }
    public abstract Type SaveType { get; }

    /// <summary>Registers with the save service, which loads the record at once.</summary>
    public virtual void Register() => Services.SaveService?.Register(this);

    public abstract object GetSave();

    public abstract void LoadSave(object? obj);

    public abstract void LoadDefaults();

    public abstract void ResetFull();

    // A record outlives a sale, a new planet and a won game unless its service says otherwise.
    public virtual void ResetByInvestors() => IsLoaded = true;

    public virtual void ResetByPlanets() => IsLoaded = true;

    public virtual void ResetByWinGame() => IsLoaded = true;
}
