/*
 * Wires the rating popup's buttons. Rating goes through IRateService and then removes the window,
 * while closing leaves the rating open, so another planet may ask again.
 */
namespace Kelm.Game.Store;

/// <summary>Asks for a rating; the back key answers "not now".</summary>
public sealed class RateAppView : TypedViewWithCloseButton
{
    public required Button SupportButton { get; init; }
    public required Button RateButton { get; init; }

    public override ViewType Type => ViewType.RateAppView;
    public override bool IsModal => true;
    public override int ViewDepth => 100;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        RateButton.OnClick(() =>
        {
            Services.GetService<IRateService>().Rate();
            ViewService.Remove(Type);
        });
        // Without a support link the button is hidden, as it would have nothing to open.
        SupportButton.Node.SetActive(!string.IsNullOrEmpty(ResourceService.Defaults.supportLink));
        SupportButton.OnClick(() => PlatformServices.Current.Device.OpenUrl(ResourceService.Defaults.supportLink));
        CloseButton.SetListener(Close);
    }
}
