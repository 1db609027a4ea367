namespace Kelm.Game.Foundation;

public sealed class PlayerPrefsStorage : IStorage
{
    public string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    public void SetString(string key, string value, bool flush)
    {
        Prefs.SetString(key, value);
        if (flush)
            Flush();
    }

    public void Flush() => Prefs.Flush();
}
