/*
 * Shows the lost amount in a popup that animates in on Setup and is removed only once its closing
 * animation has ended.
 */
namespace Kelm.Game.Investors;

/// <summary>Says what a failed unofficial transfer cost. Its user data is that amount.</summary>
public sealed class TransferWarningView : TypedViewWithCloseButton
{
    public required Label CostText { get; init; }
    public required Node BackgroundTransform { get; init; }

    public override ViewType Type => ViewType.TransferWarningView;
    public override bool IsModal => true;
    public override int ViewDepth => 50;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        // The value must be a boxed double: null data, null user data or an int such as 5 ends in
        // the exception.
        var loss = data?.UserData is double lost ? lost : throw new ArgumentException("The loss is missing.", nameof(data));
        CostText.Text = AmountText.InWhite(loss);
        BackgroundTransform.MessageBoxAnimateIn();
        CloseButton.OnClick(() =>
        {
            // Disabled first, so that a second click during the animation cannot start the closing
            // again.
            CloseButton.Interactable = false;
            BackgroundTransform.MessageBoxAnimateOut(() => ViewService.Remove(Type));
        });
    }
}
