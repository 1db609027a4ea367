/*
 * Follows the x20 boost through charging, ready, active and locked, in play and across time away.
 * Boost fetches the service whose state and timers the tests read. Where the charge does not
 * matter, UnlockForAd starts the boost directly. The numbers rest on a run of 30 seconds followed
 * by a lock of 600.
 */
namespace Kelm.Tests.Store;

public sealed class MegaBoostTests
{
    [Fact]
    public void TheBoostChargesRunsLocksAndIsRenewedByAVideo()
    {
        using var game = GameDriver.NewGame();
        game.Wait(1);
        Assert.False(game.CanClick(game.Find<X20BoostButton>().Button));
        game.WaitUntil(() => Boost(game).State == BoostState.ReadyToActivate, timeout: 60);

        game.Click("mega_boost");
        Assert.True(game.Shows("x20_hint".GetLocalizedString()));
        game.Click("mega_boost");
        game.Wait(1);
        game.Click("mega_boost");
        Assert.Equal(20, game.ProfitBoost);
        // The multiplier lasts only about a second after a click, so a short rest drops it to 1
        // while the boost itself runs on.
        game.Wait(1.1);
        Assert.Equal(1, game.ProfitBoost);

        // Some two seconds of the 30 are already played, so the lock has to come within 28.
        game.WaitUntil(() => Boost(game).State == BoostState.Locked, timeout: 28);
        game.Click("mega_boost");
        game.FinishVideo();
        game.Wait(1);
        Assert.Equal(BoostState.Active, Boost(game).State);
        // The video starts a full new run without charging; one second of it has passed.
        Assert.InRange(Boost(game).ActiveTimer, 28, 30);
    }

    [Fact]
    public void ClicksThatRunOnPastTheBoostStartNoVideoUntilTheHandRests()
    {
        using var game = GameDriver.NewGame();
        game.WaitUntil(() => Boost(game).State == BoostState.ReadyToActivate, timeout: 60);
        var button = game.Find<X20BoostButton>().Button;

        game.Click(button);
        while (Boost(game).State == BoostState.Active)
        {
            game.Wait(0.25);
            game.Click(button);
        }
        // The last click of the loop may already land on the locked button, and this one surely
        // does. Both belong to the same run of clicks, so neither may ask for a video.
        game.Wait(0.25);
        game.Click(button);
        Assert.False(game.StandIns.Videos.IsBusy, "A click meant for the boost started a video.");

        // Only a pause longer than BusySeconds makes the next click count as a request for a
        // video.
        game.Wait(Input.BusySeconds + 0.1);
        game.Click(button);
        game.FinishVideo();
        Assert.Equal(BoostState.Active, Boost(game).State);
    }

    /// <summary>
    /// Time away first uses up the 30 seconds of boost, then the 600 of the lock. After 10 seconds
    /// the boost still runs and the lock is whole; after 110 the lock has lost 80 and stands at
    /// 520; after 700 both are over, as 630 would have been enough.
    /// </summary>
    [Theory]
    [InlineData(10, BoostState.Active, 600)]
    [InlineData(110, BoostState.Locked, 520)]
    [InlineData(700, BoostState.ReadyToActivate, 0)]
    public void TimeAwayCarriesFromTheBoostIntoItsLock(int secondsAway, BoostState state, float cooldown)
    {
        using var game = GameDriver.NewGame();
        Boost(game).UnlockForAd();

        game.BeAway(TimeSpan.FromSeconds(secondsAway));
        game.Wait(0.5);

        Assert.Equal(state, Boost(game).State);
        Assert.Equal(cooldown, Boost(game).CooldownTimer, tolerance: 2);
    }

    [Theory]
    [InlineData("minimised")]
    [InlineData("closed")]
    [InlineData("killed after a save")]
    public void LeavingDuringATapDoesNotMultiplyTheTimeAway(string how)
    {
        using var game = GameDriver.NewGame();
        game.HoldOffEvents();
        game.ComeBackAfter(TimeSpan.Zero); // A killed game counts its time away from the last pause.
        // Taken before the boost is applied, so it is the plain rate that the time away should be
        // paid at.
        var perSecond = game.Hire(0).ConstructProfitResult(game.Generators).ValuePerSecond;
        Boost(game).UnlockForAd();
        Boost(game).ApplyBoost();
        var before = game.CompanyCash;
        var away = TimeSpan.FromSeconds(1000);

        if (how == "killed after a save")
        {
            // Saves while the multiplier is on, then ends the process, so a multiplier that got
            // into the save would come back with it.
            game.Services.SaveService.SaveAll();
            game.Frames();
            game.Kill();
        }
        if (how == "minimised")
            game.BeAway(away);
        else
            game.Relaunch(away);
        game.Wait(1);

        Assert.Equal(1, game.ProfitBoost);
        // Compares the cash gained with 1000 seconds at the plain rate. About 1 is right and a
        // multiplier kept by mistake would give about 20; the wide range leaves room for the
        // seconds played around the absence.
        Assert.InRange((game.CompanyCash - before) / (perSecond * away.TotalSeconds), 0.5, 2);
    }

    [Fact]
    public void AnAbsenceCountsOnceThoughThePlayerComesAndGoesBeforeItIsMeasured()
    {
        using var game = GameDriver.NewGame();
        Boost(game).UnlockForAd();
        game.Host.SetMinimised(true);
        game.Step(110);
        game.Host.SetMinimised(false);
        game.Frames();
        // The absence must not be in process yet, or losing focus next would no longer interrupt
        // anything.
        Assert.False(game.Services.SleepService.IsRunning);

        game.Host.LoseFocus();
        game.Wait(0.5);

        // 110 seconds counted once leave 520, as in the theory above; counted twice, 220 seconds
        // would leave 410.
        Assert.Equal(520, Boost(game).CooldownTimer, tolerance: 2);
    }

    private static IX20BoostService Boost(GameDriver game) => game.Services.GetService<IX20BoostService>();
}
