namespace Kelm.Game.Foundation;

public sealed class PlayerPrefsStorage : IStorage
{
    public StoreBackup? Backup => Prefs.Backup;

    public void ForgetBackup() => Prefs.ForgetBackup();

    public string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    public int? GetNumber(string key) => Prefs.GetNumber(key);

    public void SetStringLater(string key, Func<string?> make) => Prefs.SetStringLater(key, make);

    public string? KeepDamaged(string key, string text) => Prefs.KeepDamaged(key, text);

    public void Flush() => Prefs.Flush();
}
