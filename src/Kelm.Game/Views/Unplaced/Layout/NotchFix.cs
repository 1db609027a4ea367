/*
 * Adjusts the panel once, at start. With UseSafeArea it sets the anchors from the safe area;
 * otherwise Refresh lowers the upper edge by a fixed number of pixels, depending on the device
 * model and the operating system.
 */
namespace Kelm.Game.Views;

/// <summary>Fits a panel below the notch of a phone's screen.</summary>
public sealed class NotchFix : Component
{
    private const float NotchHeight = 120;

    private static readonly string[] NotchedModels = ["iPhone10,3", "iPhone10,6", "iPhone11,8", "iPhone11,2", "iPhone11,6"];

    public bool UseSafeArea { get; init; }

    private static string DeviceModel => PlatformServices.Current.Device.Model;

    /// <summary>In pixels. A desktop window is safe all over.</summary>
    public static Rect GetSafeArea() => new(Vector2.Zero, Screen.PixelSize);

    /// <summary>
    /// Anchors are shares of the screen, so an area covering all of it gives (0, 0) and (1, 1).
    /// </summary>
    public void ApplySafeArea(Rect area) =>
        (Node.AnchorMin, Node.AnchorMax) = (area.Min / Screen.PixelSize, area.Max / Screen.PixelSize);

    public void Refresh()
    {
        if (NotchedModels.Contains(DeviceModel))
            Apply(NotchHeight);
        if (OperatingSystem.IsIOS())
            TestApply();
    }

    /// <summary>Lowers the panel's upper edge.</summary>
    public void Apply(float pixelOffsets)
    {
        // Turns screen pixels into the panel's own units: 100 pixels of a 2000-pixel screen take
        // 50 off a panel 1000 high.
        var drop = pixelOffsets / Screen.PixelSize.Y * Node.Rect.Height;
        Node.Size -= new Vector2(0, drop);
        // Shrinking moves both edges towards the pivot, and this shift puts the lower one back.
        // With a drop of 50 and a pivot of 0.5, the panel goes down by 25. It assumes that the
        // panel stood at zero, as the old position is replaced.
        Node.Position = new Vector2(0, -drop * Node.Pivot.Y);
    }

    public void TestApply() => Apply(100);

    protected override void OnStart()
    {
        Log.Info($"device model: {DeviceModel}");
        if (UseSafeArea)
            ApplySafeArea(GetSafeArea());
        else
            Refresh();
    }
}
