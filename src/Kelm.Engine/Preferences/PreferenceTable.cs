namespace Kelm.Engine;

internal sealed class PreferenceTable(IPreferenceStore store)
{
    private readonly List<StoreDamage> untold = [];
    private Dictionary<string, object>? values;
    private bool isBackupForgotten;

    // Read on first use, so that the host is already listening when the store logs a problem.
    public Dictionary<string, object> Values => values ?? LoadValues();

    public bool FlushWanted { get; set; }

    public WriteProblem? Problem => store.Problem;

    public StoreBackup? Backup => isBackupForgotten ? null : Loaded.Backup;

    public StoreDamage? Damage => Loaded.Damage;

    public void ForgetBackup() => isBackupForgotten = true;

    public string? KeepDamaged(string key, string text) => Loaded.KeepDamaged(key, text);

    /// <summary>
    /// The value under the key where it is of the kind that <paramref name="holds"/> asks for, or null where there is none.
    /// One of another kind damages that key alone: it is taken from the backup where that holds the key's kind, and
    /// otherwise goes, so that the reader's default stands in. Its text is kept aside, and the damage waits to be told.
    /// </summary>
    public object? Checked(string key, Func<object, bool> holds, string kind)
    {
        if (!Values.TryGetValue(key, out var value) || holds(value))
            return value;

        var written = StoredValue.Written(value);
        string[] kept = KeepDamaged(key, written) is { } file ? [file] : [];
        var backup = Backup;
        var copy = backup?.Values.GetValueOrDefault(key) is { } stored && holds(stored) ? stored : null;
        var where = kept.Length > 0 ? $", kept in {kept[0]}" : "";
        if (copy is null)
        {
            Values.Remove(key);
            Log.Error($"unreadable value => {key}: {written} is stored where a {kind} belongs => it starts over{where}");
        }
        else
        {
            Values[key] = copy;
            Log.Warning($"unreadable value => {key}: {written} is stored where a {kind} belongs => taken from the backup{where}");
        }
        untold.Add(new StoreDamage(key, copy is null ? null : backup!.SavedAtUtc, kept));
        return copy;
    }

    public bool HasDamages => untold.Count > 0;

    /// <summary>The keys that <see cref="Checked"/> found damaged since the last call.</summary>
    public List<StoreDamage> TakeDamages()
    {
        List<StoreDamage> damages = [.. untold];
        untold.Clear();
        return damages;
    }

    /// <summary>Runs between frames only, so the store never holds half of a purchase.</summary>
    public void Commit()
    {
        if (!FlushWanted)
            return;

        FlushWanted = false;
        store.Write(new PreferenceSnapshot(new Dictionary<string, object>(Values)));
    }

    public void Close()
    {
        FlushWanted = true;
        Commit();
        store.WaitForWrites();
    }

    // The store reads its count of wipes as a number, so that count is checked at once.
    private Dictionary<string, object> LoadValues()
    {
        values = new(store.Load());
        Checked(Prefs.WipesKey, StoredValue.IsNumber, "number");
        return values;
    }

    // The store knows what is damaged once it has loaded.
    private IPreferenceStore Loaded
    {
        get
        {
            _ = Values;
            return store;
        }
    }
}
