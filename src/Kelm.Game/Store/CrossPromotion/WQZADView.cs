/*
 * Offers the sibling app with its two rewards. Pressing install only opens the store page and
 * closes the view; the payment comes later from the checks in WQZADService.
 */
namespace Kelm.Game.Store;

/// <summary>The invitation to try our other game.</summary>
public sealed class WQZADView : TypedViewWithCloseButton
{
    public required Button IntallButton { get; init; }
    public required Label LowReward { get; init; }
    public required Label BigReward { get; init; }

    public override ViewType Type => ViewType.WQZAdView;
    public override bool IsModal => true;
    public override int ViewDepth => 100;

    protected override void OnStart()
    {
        Sounds.PlayOneShot(SoundName.Click);
        IntallButton.SetListener(() =>
        {
            Services.WQZADService.OpenWqzPage();
            // Stops a second press from opening the page again while the view closes.
            IntallButton.Interactable = false;
            Close();
        });
        CloseButton.SetListener(Close);
        // Read from the constants that are paid out, so offer and payment cannot drift apart.
        LowReward.Text = $"{WQZADService.SmallReward}";
        BigReward.Text = $"{WQZADService.BigReward}";
    }
}
