namespace Kelm.Game.Minigames;

// PENDING(minigames): the minigames window.
public sealed class MiniGamesScreen : GameBehaviour
{
    public void IncreaseTriesPaid(MiniGameType type) { }
}
