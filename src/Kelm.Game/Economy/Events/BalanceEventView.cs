namespace Kelm.Game.Economy;

/// <summary>The panel of a one-time event, which names the amount.</summary>
public abstract class BalanceEventView : EventView
{
    public required Label LostBalanceView { get; init; }

    public override void Show(LocalEvent localEvent)
    {
        base.Show(localEvent);
        LostBalanceView.Text = Services.Currency.CreatePriceString(((OneTimeEvent)localEvent).LostBalance);
    }
}

public sealed class StockMarketEventView : BalanceEventView;

public sealed class HackEventView : BalanceEventView;
