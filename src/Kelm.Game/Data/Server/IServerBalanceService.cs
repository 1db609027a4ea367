namespace Kelm.Game.Data;

/// <summary>Overwrites the shipped generator and manager values with the balance server's.</summary>
public interface IServerBalanceService : IGameService
{
    void GetBalanceFromServer();
}
