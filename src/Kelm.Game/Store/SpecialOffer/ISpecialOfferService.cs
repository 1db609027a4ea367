namespace Kelm.Game.Store;

/// <summary>The bundle offered for ten minutes on every newly opened planet.</summary>
public interface ISpecialOfferService : IGameService
{
    /// <summary>Whether the countdown button belongs on the main screen.</summary>
    bool IsMainScreenViewVisible { get; }

    /// <summary>Seconds until the offer ends.</summary>
    int ExpireInterval { get; }
    void BuyOffer();
    void OnOfferPurchased();
    double PlayerCashReward { get; }
    double ComplanyCashReward { get; }
    int CoinsReward { get; }
    int MaxBalanceBonus { get; }
    bool IsExpired { get; }
    void ForceStart();
    bool IsCompleted { get; }
}
