namespace Kelm.Game.Minigames;

public sealed class MinigamesContent : AreaContent
{
}
