/*
 * Overwrites its button's Interactable at each fixed update with whether the network is reachable.
 */
namespace Kelm.Game.Views;

public sealed class DisableButtonOnNoInternet : Component
{
    protected override void OnFixedUpdate() =>
        Node.Require<Button>().Interactable = PlatformServices.Current.Device.IsNetworkReachable;
}
