namespace Kelm.Game.Investors;

public sealed class BankServiceSave : IRecordCheck
{
    public int currentBankLevel;
    public float profitTimer;
    public float timerFromLastCollect;
    public int coinsAccumulated;

    /// <summary>
    /// Level 0 is a closed bank. A level past the table's top stays: a table from the server may have been longer, and the
    /// bank treats such a level as the top.
    /// </summary>
    public void Limit(RecordLimits limits)
    {
        limits.Count(ref currentBankLevel, "lbl_value_bank_level");
        limits.Count(ref coinsAccumulated, "lbl_value_bank_coins");
    }
}
