namespace Kelm.Game.Investors;

public sealed class BankServiceSave
{
    public int currentBankLevel;
    public float profitTimer;
    public float timerFromLastCollect;
    public int coinsAccumulated;
}
