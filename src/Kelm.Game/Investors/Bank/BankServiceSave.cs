using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Investors;

public sealed class BankServiceSave : IRecordCheck
{
    public int currentBankLevel;
    public float profitTimer;
    public float timerFromLastCollect;
    public int coinsAccumulated;

    /// <summary>Level 0 is a closed bank; no level is bought past the last of the table.</summary>
    public string? Fault() => First(
        Within(currentBankLevel, 0, GameServices.Instance.ResourceService.BankLevelRepository.BankLevelCollection[^1].Level),
        Count(coinsAccumulated));
}
