/*
 * Passes every IStorage call straight to the static Prefs and holds no state itself, so all
 * instances share the same backup and stored values.
 */
namespace Kelm.Game.Foundation;

public sealed class PlayerPrefsStorage : IStorage
{
    public StoreBackup? Backup => Prefs.Backup;

    public void ForgetBackup() => Prefs.ForgetBackup();

    public object? GetStored(string key) => Prefs.GetStored(key);

    public void SetStringLater(string key, Func<string?> make) => Prefs.SetStringLater(key, make);

    public string? KeepDamaged(string key, string text) => Prefs.KeepDamaged(key, text);

    public void Flush() => Prefs.Flush();
}
