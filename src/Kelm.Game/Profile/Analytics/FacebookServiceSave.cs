namespace Kelm.Game.Profile;

public sealed class FacebookServiceSave
{
    public int totalAdCount;
    public Dictionary<string, bool>? firstAdWatchedByType;
}
