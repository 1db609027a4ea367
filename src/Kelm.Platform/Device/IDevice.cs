namespace Kelm.Platform;

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    /// <summary>The same in every run of one installation.</summary>
    string UniqueId { get; }

    string Model { get; }

    bool IsNetworkReachable { get; }

    bool KeepScreenAwake { get; set; }

    /// <summary>Opens an http or https address; anything else, an empty one included, is only logged.</summary>
    void OpenUrl(string? url);

    bool IsAppInstalled(string? packageId);
}
