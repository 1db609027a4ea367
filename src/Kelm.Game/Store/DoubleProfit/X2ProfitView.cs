/*
 * Gives the double-profit window its view type, modal flag and depth, and connects its close
 * button.
 */
namespace Kelm.Game.Store;

public sealed class X2ProfitView : TypedViewWithCloseButton
{
    public override ViewType Type => ViewType.X2ProfitView;
    public override bool IsModal => true;
    public override int ViewDepth => 5;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        CloseButton.SetListener(Close);
    }
}
