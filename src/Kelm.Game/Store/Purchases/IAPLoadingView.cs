namespace Kelm.Game.Store;

/// <summary>Covers the game while the platform's purchase dialog is up.</summary>
public sealed class IAPLoadingView : TypedView
{
    public override ViewType Type => ViewType.IAPLoadingView;
    public override bool IsModal => true;
    public override int ViewDepth => 700;
}
