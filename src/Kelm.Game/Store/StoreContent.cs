namespace Kelm.Game.Store;

public sealed class StoreContent : AreaContent
{
}
