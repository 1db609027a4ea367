namespace Kelm.Game.Foundation;

public sealed class FoundationContent : AreaContent
{
}
