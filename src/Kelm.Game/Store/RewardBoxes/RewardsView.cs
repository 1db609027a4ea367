/*
 * Prepares the closed box on Setup and lets both buttons leave at once. Opening and granting
 * happen in LootboxOpenView, so closing before the box is opened spends nothing.
 */
namespace Kelm.Game.Store;

/// <summary>The window in which one reward box is opened per visit.</summary>
public sealed class RewardsView : TypedViewWithCloseButton
{
    public required LootboxOpenView LootboxOpenView { get; init; }
    public required Button ContinueButton { get; init; }

    public override ViewType Type => ViewType.RewardsView;
    public override bool IsModal => true;
    public override int ViewDepth => 5;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        LootboxOpenView.Prepare();
        CloseButton.SetListener(CloseAtOnce);
        ContinueButton.SetListener(CloseAtOnce);
    }
}
