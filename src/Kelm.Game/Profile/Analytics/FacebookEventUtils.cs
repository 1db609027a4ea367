namespace Kelm.Game.Profile;

// PENDING(profile): app events.
public static class FacebookEventUtils
{
    public static void LogADEvent(string place) { }
    public static void LogApplyGeneratorEvent(string generatorId) { }
    public static void LogSellBusinessToInvestorsEvent(int sellNumber) { }
    public static void LogGameCompleteEvent() { }
    public static void LogFirstHireManagerEvent(int managerId) { }
    public static void LogFirstKickBackManagerEvent(int managerId) { }
    public static void LogCoinSpendEvent(string id, int cost, int coin) { }
}
