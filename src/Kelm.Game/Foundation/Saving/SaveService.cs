using System.Collections.Concurrent;

namespace Kelm.Game.Foundation;

/// <summary>Stores each saveable as one JSON text under its own key, and runs the resets in registration order.</summary>
public sealed class SaveService : GameBehaviour, ISaveService
{
    private readonly OrderedDictionary<Type, ISaveable> registeredSaveables = [];
    private readonly ConcurrentQueue<(string Type, Exception Problem)> unwritten = [];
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
        if (storage is null || !RecordReader.Read(storage, saveable.SaveKey, saveable.SaveType, saveable.LoadSave))
            saveable.LoadDefaults();
    }

    public void Save(ISaveable saveable, bool flush)
    {
        RequireRegistered(saveable, nameof(Save));
        ReportUnwritten();
        if (Cheats.NoPrefSave || !Capture(saveable))
            return;
        if (flush)
            storage?.Flush();
    }

    public void SaveAll()
    {
        SavingAll.Raise();
        ReportUnwritten();
        if (!Cheats.NoPrefSave)
        {
            foreach (var saveable in registeredSaveables.Values)
                Capture(saveable);
        }
        storage?.Flush();
    }

    public void ResetByInvestors() => ResetLoaded(saveable => saveable.ResetByInvestors());

    public void ResetByPlanets() => ResetLoaded(saveable => saveable.ResetByPlanets());

    public void ResetByWinGame()
    {
        storage?.ForgetBackup();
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

    // The backup holds the game from before the reset, which no record may bring back.
    private void ResetLoaded(Action<ISaveable> reset)
    {
        storage?.ForgetBackup();
        foreach (var saveable in registeredSaveables.Values)
        {
            if (saveable.IsLoaded)
                reset(saveable);
        }

        SaveAll();
    }

    /// <summary>
    /// Takes the record now and turns it into text later, on the store's thread as a rule. That is safe because a record
    /// is a copy that nothing else holds.
    /// </summary>
    private bool Capture(ISaveable saveable)
    {
        if (!saveable.IsLoaded)
            return false;

        try
        {
            var (record, type) = (saveable.GetSave(), saveable.SaveType);
            storage?.SetStringLater(saveable.SaveKey, () => Write(record, type));
            return true;
        }
        catch (Exception exception)
        {
            Report(saveable.SaveType.Name, exception);
            return false;
        }
    }

    /// <summary>
    /// On any thread. A record that cannot be written leaves the last good one in place, and is reported at the next save.
    /// </summary>
    private string? Write(object record, Type type)
    {
        try
        {
            return Json.WriteRecord(record);
        }
        catch (Exception exception)
        {
            unwritten.Enqueue((type.Name, exception));
            return null;
        }
    }

    private void ReportUnwritten()
    {
        while (unwritten.TryDequeue(out var failure))
            Report(failure.Type, failure.Problem);
    }

    private void Report(string type, Exception exception)
    {
        var console = Services.GetService<IConsoleService>();
        console.AddOutput($"exception when save {type}", ConsoleTextColor.Red, isDuplicateAtLog: true);
        console.AddOutput(exception.Message, ConsoleTextColor.Red, isDuplicateAtLog: true);
        console.AddOutput(exception.StackTrace ?? "", ConsoleTextColor.Red, isDuplicateAtLog: true);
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
