namespace Kelm.Game.Views;

/// <summary>Keeps an old-style screen below every typed view.</summary>
public sealed class LegacyUIView : NamedView
{
    public override string Name => "legacy";
    public override int ViewDepth => -100;
    public override bool IsModal => false;
}
