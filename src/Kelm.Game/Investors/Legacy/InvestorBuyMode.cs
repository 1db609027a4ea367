/*
 * Tells InvestorView.Claim whether to sell directly or after a video.
 */
namespace Kelm.Game.Investors;

public enum InvestorBuyMode
{
    Normal = 0,
    Coins = 1,
    Ad = 2,
}
