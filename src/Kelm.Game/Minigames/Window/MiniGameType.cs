namespace Kelm.Game.Minigames;

/// <summary>Casino is the slot machine, Race the runner.</summary>
public enum MiniGameType
{
    Casino,
    Race,
}
