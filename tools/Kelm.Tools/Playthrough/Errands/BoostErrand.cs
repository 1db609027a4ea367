namespace Kelm.Tools;

/// <summary>Uses the mega boost when it is ready, and doubles the profit with a video before leaving.</summary>
internal sealed class BoostErrand(Seat seat) : IErrand
{
    private const double LastMinutes = 120;

    public bool Run() => MegaBoost() || DoubleProfit();

    private bool MegaBoost()
    {
        // The first sitting is long enough for several; a visit's one is kept until the company is at its best.
        var isGoodMoment = seat.Visit.Number == 0 ? seat.Company.Owned.Count > 2 : seat.SecondsLeft < LastMinutes * 1.5;
        return seat.Services.GetService<IX20BoostService>() switch
        {
            { State: BoostState.ReadyToActivate } when isGoodMoment => Press(),
            { State: BoostState.Active, IsBoostRunning: false } => Press(),
            _ => false,
        };

        bool Press() => seat.Click(seat.Shown<X20BoostButton>());
    }

    private bool DoubleProfit()
    {
        if (seat.SecondsLeft > LastMinutes || seat.VideosLeft < 1 || seat.Services.GetService<IX2ProfitService>()!.ProfitMult > 1)
            return false;

        if (seat.OpenFromMenu<WatchAdView>(menu => menu.AdButton) is { } screen && seat.WatchVideo(screen.WatchAddButon))
            seat.Game.Wait(1);
        return true;
    }
}
