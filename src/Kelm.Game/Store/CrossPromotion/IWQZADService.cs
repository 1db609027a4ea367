namespace Kelm.Game.Store;

/// <summary>Invites an engaged player to our other game, and pays them for trying it.</summary>
public interface IWQZADService : IGameService
{
    bool IsShow { get; }
    bool IsComplete { get; }
    void OpenWqzPage();
}
