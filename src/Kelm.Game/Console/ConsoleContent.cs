namespace Kelm.Game.Console;

public sealed class ConsoleContent : AreaContent
{
}
