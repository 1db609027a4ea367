namespace Kelm.Game.Foundation;

public interface IStorage
{
    string GetString(string key, string defaultValue);

    void SetString(string key, string value, bool flush);

    void Flush();
}
