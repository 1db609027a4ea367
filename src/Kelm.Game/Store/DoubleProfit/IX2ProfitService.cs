namespace Kelm.Game.Store;

/// <summary>Doubled profit, stocked up two hours per video in six slots.</summary>
public interface IX2ProfitService : IGameService
{
    int ProfitMult { get; }

    /// <summary>Seconds until the doubling ends and every slot is free again.</summary>
    int AvailableAfterInterval { get; }
    int FreeSlotsCount { get; }
    bool HasFreeSlots { get; }
    void SetNewProfit();
}
