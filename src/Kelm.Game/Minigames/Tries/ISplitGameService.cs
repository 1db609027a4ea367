namespace Kelm.Game.Minigames;

/// <summary>The tries of the runner.</summary>
public interface ISplitGameService : ITriesService;
