/*
 * Carries the widgets of a workroom's job row from WorkroomTemplate, which creates them, to the
 * panel that drives them. The parts are required, so an initializer that leaves one out does not
 * compile.
 */
namespace Kelm.Game.Staff;

/// <summary>What a workroom's template hands to its job panel.</summary>
public sealed class JobPanelParts
{
    public required Button BuyButton { get; init; }
    public required Image ProgressImage { get; init; }
    public required CanvasGroup BuyButtonTextsGroup { get; init; }
    public required Label PriceText { get; init; }
    public required Label CountText { get; init; }
    public required Label SpeedText { get; init; }
    public required Button AdButton { get; init; }
    public required Label AdButtonText { get; init; }
    public required Node AnimationParent { get; init; }
}
