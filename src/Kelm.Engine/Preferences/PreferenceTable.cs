namespace Kelm.Engine;

internal sealed class PreferenceTable(IPreferenceStore store)
{
    private Dictionary<string, object>? values;
    private bool isBackupForgotten;

    // Read on first use, so that the host is already listening when the store logs a problem.
    public Dictionary<string, object> Values => values ??= new(store.Load());

    public bool FlushWanted { get; set; }

    public WriteProblem? Problem => store.Problem;

    public StoreBackup? Backup => isBackupForgotten ? null : Loaded.Backup;

    public StoreDamage? Damage => Loaded.Damage;

    public void ForgetBackup() => isBackupForgotten = true;

    public string? KeepDamaged(string key, string text) => Loaded.KeepDamaged(key, text);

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
