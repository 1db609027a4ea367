namespace Kelm.Game.Profile;

/// <summary>Signs the player in to the platform's game services.</summary>
public interface ISocialService : IGameService;
