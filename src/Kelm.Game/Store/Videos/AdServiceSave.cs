namespace Kelm.Game.Store;

public sealed class AdServiceSave
{
    public int totalAdWatched;
}
