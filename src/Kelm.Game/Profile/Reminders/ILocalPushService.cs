namespace Kelm.Game.Profile;

/// <summary>Schedules reminders when the player leaves and cancels them on return.</summary>
public interface ILocalPushService : IGameService;
