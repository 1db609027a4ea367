namespace Kelm.Game.Views;

public sealed class ViewsContent : AreaContent
{
}
