/*
 * Holds once lifetime earnings, not the current balance, reach the amount.
 */
namespace Kelm.Game.Profile;

public sealed class CashEarnedSAI(double amount) : StoreAchievementItem
{
    public override bool Check() => amount <= Services.PlayerService.LifetimeEarnings;
}
