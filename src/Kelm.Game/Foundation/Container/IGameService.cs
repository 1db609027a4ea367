namespace Kelm.Game.Foundation;

public interface IGameService
{
    /// <summary>Called once, in registration order, when all services are registered and before any record is loaded.</summary>
    void Setup(object? data);
}
