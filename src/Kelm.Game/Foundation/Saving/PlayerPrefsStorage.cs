namespace Kelm.Game.Foundation;

public sealed class PlayerPrefsStorage : IStorage
{
    public string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    public void SetStringLater(string key, Func<string?> make) => Prefs.SetStringLater(key, make);

    public void Flush() => Prefs.Flush();
}
