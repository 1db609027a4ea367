/*
 * Holds the progress that WQZADService writes in GetSave and reads back in LoadSave.
 */
namespace Kelm.Game.Store;

public sealed class WQZADServiceSave
{
    public bool isShow;
    public bool isComplete;
    public bool isGetSmallReward;
    public bool isGetBigReward;
    public DateTime watchedDateTime;
}
