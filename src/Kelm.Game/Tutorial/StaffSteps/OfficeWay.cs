namespace Kelm.Game.Tutorial;

/// <summary>The way into the first manager's office, where the staff lessons are taught: the rickshaw's portrait.</summary>
internal static class OfficeWay
{
    public const string Portrait = "buy_manager";

    public static bool IsShut => !GameServices.Instance.ViewService.Exists(ViewType.ManagementView);

    /// <summary>The portrait lies on the main screen, so it is pointed at only from there.</summary>
    public static string? Back() => GameServices.Instance.ViewService.IsMainScreenClear ? Portrait : null;
}
