namespace Kelm.Game.Store;

/// <summary>The main screen's offer buttons, which can be found through it while they are inactive.</summary>
public sealed class OfferButtonContainer : Component
{
    public required Node FlashSalesButtonObject { get; init; }
    public required Node DailyBonusButtonObject { get; init; }
    public required Node SpecialOfferButtonObject { get; init; }
}
