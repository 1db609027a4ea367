namespace Kelm.Game.Foundation;

public interface IStorage
{
    /// <inheritdoc cref="Prefs.Backup"/>
    StoreBackup? Backup { get; }

    /// <inheritdoc cref="Prefs.ForgetBackup"/>
    void ForgetBackup();

    /// <inheritdoc cref="Prefs.GetStored"/>
    object? GetStored(string key);

    /// <inheritdoc cref="Prefs.SetStringLater"/>
    void SetStringLater(string key, Func<string?> make);

    /// <inheritdoc cref="Prefs.KeepDamaged"/>
    string? KeepDamaged(string key, string text);

    void Flush();
}
