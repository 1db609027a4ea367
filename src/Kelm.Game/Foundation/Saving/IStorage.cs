namespace Kelm.Game.Foundation;

public interface IStorage
{
    string GetString(string key, string defaultValue);

    /// <inheritdoc cref="Prefs.SetStringLater"/>
    void SetStringLater(string key, Func<string?> make);

    void Flush();
}
