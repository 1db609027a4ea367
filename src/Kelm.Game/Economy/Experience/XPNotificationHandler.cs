/*
 * Listens to the level manager's AddXpEvent from its start until it is destroyed, and shows the
 * notice with the new points at each grant.
 */
namespace Kelm.Game.Economy;

/// <summary>Flashes the experience that was just granted.</summary>
public sealed class XPNotificationHandler : Component
{
    private PlayerLevelManager? source;

    public required Node Notif { get; init; }
    public required Label DisplayText { get; init; }

    public void ProcNotification(int xp) => StartRoutine(Flash(xp));

    protected override void OnStart()
    {
        Notif.SetActive(false);
        source = GlobalRefs.LevelManager;
        source?.AddXpEvent += ProcNotification;
    }

    /// <summary>
    /// Unhooks from the manager found at the start, whatever GlobalRefs holds by now.
    /// </summary>
    protected override void OnDestroy() => source?.AddXpEvent -= ProcNotification;

    private IEnumerable<Wait> Flash(int xp)
    {
        // Showing the notice anew is what restarts its animation.
        Notif.SetActive(false);
        yield return Wait.EndOfFrame;
        DisplayText.Text = $"+{xp} XP";
        Notif.SetActive(true);
    }
}
