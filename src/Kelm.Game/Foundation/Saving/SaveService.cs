namespace Kelm.Game.Foundation;

/// <summary>Stores each saveable as one JSON text under its own key, and runs the resets in registration order.</summary>
public sealed class SaveService : GameBehaviour, ISaveService
{
    private readonly OrderedDictionary<Type, ISaveable> registeredSaveables = [];
    private IStorage? storage;

    /// <summary>Raised before every full save, for the values that are stored beside the records.</summary>
    public static GameEvent SavingAll { get; } = new();

    public void Setup(object? data) => storage = data as IStorage ?? throw new ArgumentException("invalid setup service data...");

    public void Register(ISaveable saveable)
    {
        registeredSaveables[saveable.GetType()] = saveable;
        if (!saveable.IsLoaded)
            Load(saveable);
    }

    public bool IsRegistered(ISaveable saveable) => registeredSaveables.ContainsKey(saveable.GetType());

    public void Load(ISaveable saveable)
    {
        RequireRegistered(saveable, nameof(Load));
        var text = storage?.GetString(saveable.SaveKey, "");
        if (string.IsNullOrEmpty(text))
        {
            saveable.LoadDefaults();
            return;
        }

        try
        {
            saveable.LoadSave(Json.ReadRecord(text, saveable.SaveType));
        }
        catch (Exception exception)
        {
            Log.Error($"unreadable record => {saveable.SaveKey}: {exception.Message}");
            saveable.LoadDefaults();
        }
    }

    public void Save(ISaveable saveable, bool flush)
    {
        RequireRegistered(saveable, nameof(Save));
        if (!saveable.IsLoaded || Cheats.NoPrefSave)
            return;

        try
        {
            storage?.SetString(saveable.SaveKey, Json.WriteRecord(saveable.GetSave()), flush);
        }
        catch (Exception exception)
        {
            var console = Services.GetService<IConsoleService>();
            console.AddOutput($"exception when save {saveable.SaveType.Name}", ConsoleTextColor.Red, isDuplicateAtLog: true);
            console.AddOutput(exception.Message, ConsoleTextColor.Red, isDuplicateAtLog: true);
            console.AddOutput(exception.StackTrace ?? "", ConsoleTextColor.Red, isDuplicateAtLog: true);
        }
    }

    public void SaveAll()
    {
        SavingAll.Raise();
        foreach (var saveable in registeredSaveables.Values)
            Save(saveable, flush: false);
        storage?.Flush();
    }

    public void ResetByInvestors() => ResetLoaded(saveable => saveable.ResetByInvestors());

    public void ResetByPlanets() => ResetLoaded(saveable => saveable.ResetByPlanets());

    public void ResetByWinGame()
    {
        var resetCount = 0;
        foreach (var saveable in registeredSaveables.Values)
        {
            if (saveable.IsLoaded)
            {
                saveable.ResetByWinGame();
                resetCount++;
                Log.Info($"service => {saveable.SaveKey} resetted by win game");
            }
            else
            {
                saveable.LoadDefaults();
                Log.Info($"service => {saveable.SaveKey} NOT resetted by win game");
            }
        }

        Log.Info($"resetted services count => {resetCount}, total services count => {registeredSaveables.Count}");
        SaveAll();
    }

    private void ResetLoaded(Action<ISaveable> reset)
    {
        foreach (var saveable in registeredSaveables.Values)
        {
            if (saveable.IsLoaded)
                reset(saveable);
        }

        SaveAll();
    }

    private void RequireRegistered(ISaveable saveable, string operation)
    {
        if (!IsRegistered(saveable))
        {
            throw new InvalidOperationException(
                $"{operation}: saveable of type => {saveable.GetType().Name} is not registered on ISaveService");
        }
    }
}
