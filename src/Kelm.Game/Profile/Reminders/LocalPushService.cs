namespace Kelm.Game.Profile;

// PENDING(profile): reminders.
public sealed class LocalPushService : GameBehaviour, ILocalPushService
{
    public void Setup(object? data) { }
}
