/*
 * Picks the first module, in list order, that may be bought and spared, then goes from the menu
 * through the shipyard to its page and buys it there.
 */
namespace Kelm.Tools;

/// <summary>Builds the ship's modules as soon as their price can be spared.</summary>
internal sealed class ShipErrand(Seat seat) : IErrand
{
    public bool Run()
    {
        if (seat.Services.Modules.Modules.FirstOrDefault(CanSpare) is not { } module)
            return false;

        if (seat.OpenFromMenu<BuyModuleView>(menu => menu.SpaceshipButton) is { } shipyard
            && seat.Open<SingleModuleView>(shipyard.Dots.First(dot => dot.ModuleId == module.Id).Button) is { } page
            && seat.Click(page.BuyButton))
        {
            seat.Visit.GoodBuys++;
        }

        // True even when a screen failed to open, because the attempt itself used the turn.
        return true;
    }

    private bool CanSpare(ShipModuleInfo module)
    {
        // A reserve is kept only while another planet lies ahead. A module priced 100 then needs
        // 300 in its currency, and otherwise whatever the service allows is enough.
        var needsNoReserve = seat.Company.IsLeaving || seat.Company.NextPlanet is null;
        return seat.Services.Modules.IsAllowBuyModule(module.Id, out _)
            && (needsNoReserve || seat.Wallet.IsEnough(Currency.Create(module.CurrencyType, 3 * module.Price)));
    }
}
