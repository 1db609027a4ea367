namespace Kelm.Game.Economy;

public sealed class EconomyContent : AreaContent
{
}
