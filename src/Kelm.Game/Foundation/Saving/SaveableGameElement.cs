namespace Kelm.Game.Foundation;

/// <summary>Base of a plain object that keeps a record of its own.</summary>
public abstract class SaveableGameElement : GameElement, ISaveable
{
    public abstract bool IsLoaded { get; set; }
    public abstract string SaveKey { get; }
    public abstract Type SaveType { get; }

    /// <summary>Registers with the save service, which loads the record at once.</summary>
    public virtual void Register() => Services.SaveService?.Register(this);

    public abstract object GetSave();

    public abstract void LoadSave(object? obj);

    public abstract void LoadDefaults();

    public abstract void ResetFull();

    public abstract void ResetByInvestors();

    public abstract void ResetByPlanets();

    public abstract void ResetByWinGame();
}
