namespace Kelm.Game.Minigames;

/// <summary>The tries of the slot machine.</summary>
public interface ISlotsGameService : ITriesService;
