using System.Runtime.InteropServices;

namespace Kelm.Platform;

public sealed class LocalDevice(PlatformSettings settings, LocalProfile profile, IDesktopShell shell) : IDevice
{
    public string UniqueId => profile.DeviceId;

    public string Model => $"Desktop ({RuntimeInformation.RuntimeIdentifier})";

    // The servers run in process unless a setting says otherwise.
    public bool IsNetworkReachable => true;

    /// <summary>Only remembered: a game left open all day must not keep a desktop's display on.</summary>
    public bool KeepScreenAwake { get; set; }

    public void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            shell.OpenLink(address);
        else
            Log.Info($"link not opened => '{url}'");
    }

    public bool IsAppInstalled(string? packageId) => packageId is not null && settings.InstalledApps.Contains(packageId);
}
