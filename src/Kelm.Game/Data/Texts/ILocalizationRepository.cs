namespace Kelm.Game.Data;

/// <summary>Every text the game shows, in one language, by key or by the key's hash.</summary>
public interface ILocalizationRepository : IRepository
{
    /// <summary>Chooses the language of the texts loaded afterwards.</summary>
    void Setup(Language language);

    /// <summary>The text, or silently an empty one.</summary>
    string GetString(uint id);

    /// <summary>The text, or an empty one and a logged error.</summary>
    string GetString(string key);

    /// <summary>For texts fetched every frame: cached, and silent about a missing key.</summary>
    string GetFrequentString(string key);

    void Load(string[] files);
}
