/*
 * Animates the background node of a message box and writes a manager's localized name into a
 * label. The three name overloads form a chain: one takes the id from the manager's info, the next
 * fills in the current planet, and the last does the lookup and writes the text.
 */
namespace Kelm.Game.Views;

public static class KelmUIExtensions
{
    private const float MessageBoxDuration = 0.15f;

    public static Node MessageBoxAnimateIn(this Node background, Action? onEnd = null)
    {
        background.GetOrAdd<CanvasGroup>().TweenAlpha(0.5f, 1, MessageBoxDuration, onEnd: onEnd);
        return background;
    }

    public static Node MessageBoxAnimateOut(this Node background, Action? onEnd = null)
    {
        // The fade and the scaling last equally long, and just one of them carries the callback,
        // so that it is not run twice.
        background.GetOrAdd<CanvasGroup>().TweenAlpha(1, 0, MessageBoxDuration);
        background.TweenScale(1, 0.5f, MessageBoxDuration, onEnd: onEnd);
        return background;
    }

    public static void SetManagerName(this Label label, ManagerInfo manager) => label.SetManagerName(manager.Id);

    public static void SetManagerName(this Label label, int managerId) =>
        label.SetManagerName(managerId, GameServices.Instance.PlanetService.CurrentPlanet.Id);

    public static void SetManagerName(this Label label, int managerId, int planetId)
    {
        var resources = GameServices.Instance.ResourceService;
        var manager = resources.ManagerLocalDataRepository.GetManagerLocalData(managerId);
        // An unknown manager, or one without a name on that planet, empties the label, so a reused
        // one does not keep its earlier name.
        label.Text = manager is not null && manager.GetName(planetId).TryGet(out var name)
            ? resources.Localization.GetString(name.name)
            : "";
    }
}
