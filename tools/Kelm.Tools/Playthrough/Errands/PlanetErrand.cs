namespace Kelm.Tools;

/// <summary>Pays for the next planet, moves there when it is ready, and makes the final flight.</summary>
internal sealed class PlanetErrand(Seat seat, GoodsErrand goods) : IErrand
{
    // Enough to get a few managers working before the game is closed.
    private const double SettlingSeconds = 180;

    public bool Run()
    {
        if (seat.Services.Modules.IsAllModulesOpened)
            Fly();
        else if (seat.Company.NextPlanet is { State: PlanetState.Closed } closed && seat.Company.Goal <= seat.Company.Cash)
            Pay(closed);
        else if (seat.Company.NextPlanet is { State: PlanetState.ReadyToOpen } ready && seat.SecondsLeft > SettlingSeconds)
            Move(ready);
        else
            return false;
        return true;
    }

    private void Pay(PlanetInfo planet)
    {
        // The first click shows the price, the second pays it.
        var button = ButtonOf(planet);
        if (seat.Open<PlanetsView>(button) is not null && seat.Click(button) && planet.State == PlanetState.Opening)
            seat.Visit.GoodBuys++;
    }

    private void Move(PlanetInfo planet)
    {
        // The company's cash stays behind.
        if (!goods.Shop() && seat.Click(ButtonOf(planet)))
            seat.WaitFor(() => !seat.Game.IsInGame, 5);
    }

    private void Fly()
    {
        if (!seat.Click(Open()?.StartShipButton))
            return;

        seat.Game.WaitUntil(() => seat.Shown<EndGameView>() is { } end && seat.Game.CanClick(end.GetRewardButton));
        seat.Journal.Win = seat.Now;
    }

    private Button? ButtonOf(PlanetInfo planet) => Open()?.PlanetViews.First(row => row.PlanetId == planet.Id).ActionButton;

    private PlanetsView? Open()
    {
        seat.UnfoldHeader();
        return seat.Open<PlanetsView>(seat.Shown<PlanetHeaderLineView>());
    }
}
