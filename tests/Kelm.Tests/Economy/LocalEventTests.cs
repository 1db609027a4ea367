/*
 * Plays a game through the random events that change a player's fortune: when the first draw
 * comes, how one-time events hit the cash, when a panel may appear and when a lasting penalty
 * ends. State is read from outside, through LocalData, Prefs and the boost of generator 0. Time
 * passes only as the driver moves it, so an event shows up after a Wait, BeAway or Relaunch.
 */
namespace Kelm.Tests.Economy;

public sealed class LocalEventTests : IDisposable
{
    private readonly GameDriver game = PinnedGame.Start();

    private LocalEventManager Manager => game.Find<LocalEventManager>();
    private bool HasDrawn => LocalData.NextEventTime > Clock.LocalNow;
    /// <summary>
    /// Reads 1 while no lasting event runs, so the tests below use it as the sign that one has been
    /// drawn.
    /// </summary>
    private double Penalty => game.Services.GenerationService.GetGetenerator(0).GetProfitBoostValue(nameof(LongTermEventEvent));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstDrawWaitsForAMillionAndForARickshaw()
    {
        game.Own(0);
        game.Give(Currency.CreateCompanyCash(1_000_000));
        Assert.False(HasDrawn);

        // Cash passes the million and the reset takes the rickshaw with no frame in between, so
        // the manager never meets both conditions together.
        game.Player.AddCompanyCash(1);
        game.Services.SaveService.ResetByInvestors();
        game.Wait(1);
        Assert.False(HasDrawn);

        game.Own(0);
        game.Wait(0.2);
        Assert.InRange((LocalData.NextEventTime - Clock.LocalNow).TotalMinutes, 44.9, 60);
    }

    [Theory]
    [InlineData(true, 1100)]
    [InlineData(false, 900)]
    public void AOneTimeEventStrikesAtOnceButItsPanelWaitsForModalViews(bool isPositive, double cash)
    {
        var strike = Manager.Events.First(each => each is OneTimeEvent && each.IsPositive == isPositive);
        game.Player.SetCompanyCash(1000);
        game.Views.Show(ViewType.PlanetsView);

        strike.EventEnter();
        game.Wait(1);
        Assert.Equal(cash, game.CompanyCash, 3);
        Assert.False(strike.EventView.IsLive);

        game.Press(Key.Escape);
        game.WaitToClick(strike.EventView.CloseButtons[0]);
        game.Click(strike.EventView.CloseButtons[0]);
        Assert.False(strike.EventView.IsLive);
    }

    [Fact]
    public void TheScheduledEventIsAnnouncedOnceTheMenuHasClosed()
    {
        game.Own(0);
        game.Wait(1.5);
        game.Click("empire_button");
        // Ten percent of two million is 200,000, far above the 1000 by which the loop recognises a
        // strike.
        game.Give(Currency.CreateCompanyCash(2_000_000));

        // One of the events is a blank draw.
        for (var draws = 0; draws < 20 && Math.Abs(game.CompanyCash - 2_000_000) < 1000 && Penalty == 1; draws++)
            game.BeAway(TimeSpan.FromHours(1));
        Assert.Empty(game.All<EventView>());

        game.Press(Key.Escape);
        game.Wait(Input.BusySeconds + 0.5);
        game.WaitToClick(game.Find<EventView>().CloseButtons[0]);
        game.Click(game.Find<EventView>().CloseButtons[0]);
        Assert.Empty(game.All<EventView>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALongTermEventEndsAfterItsDuration(bool isClosedMeanwhile)
    {
        // Draws are random, so this repeats until a lasting event comes up.
        while (Penalty == 1)
            Manager.TriggerEvent();
        var duration = TimeSpan.FromSeconds(Manager.Events[Prefs.GetInt("ActiveEventIndex", -1)].DurationInSeconds);
        Action<TimeSpan> letPass = isClosedMeanwhile ? game.Relaunch : game.BeAway;

        letPass(duration / 2);
        Assert.InRange(Penalty, 0.1, 0.99);
        letPass(duration);
        Assert.Equal(1, Penalty);
        game.Relaunch();
        // The fallbacks 1 and 0 differ from the expected values, so missing keys would fail.
        Assert.Equal((0, -1), (Prefs.GetInt("IsEventActive", 1), Prefs.GetInt("ActiveEventIndex", 0)));
    }
}
