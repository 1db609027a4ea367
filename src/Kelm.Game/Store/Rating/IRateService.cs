namespace Kelm.Game.Store;

/// <summary>Asks for a rating, at most once per planet.</summary>
public interface IRateService : IGameService
{
    bool IsRateCompleted { get; }
    void Rate();
}
