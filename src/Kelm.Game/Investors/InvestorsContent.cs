namespace Kelm.Game.Investors;

public sealed class InvestorsContent : AreaContent
{
}
