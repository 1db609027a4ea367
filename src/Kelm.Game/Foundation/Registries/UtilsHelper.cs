/*
 * Asks the current platform's device whether a given package is installed.
 */
namespace Kelm.Game.Foundation;

public static class UtilsHelper
{
    public static bool CheckPackageAppIsPresent(string package) => PlatformServices.Current.Device.IsAppInstalled(package);
}
