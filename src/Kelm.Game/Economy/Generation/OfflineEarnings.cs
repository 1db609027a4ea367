/*
 * Settles an absence given in seconds. Pay drops expired boosts, restores the cash of saved rounds
 * on its first call and then goes through the active generators. Automatic ones work out their own
 * earnings, while a manual one with a round under way goes through ContinueManualRound, which
 * credits the cash itself once the round is complete.
 */
namespace Kelm.Game.Economy;

/// <summary>Pays for the time away: whole rounds for automatic generators, the one running round for manual ones.</summary>
public sealed class OfflineEarnings(GeneratorInfoCollection generators) : GameElement
{
    private bool hasPaid;

    /// <summary>Returns the company cash credited.</summary>
    public double Pay(int seconds)
    {
        generators.ClearExpiredBoosts(Services.TimeService.UnixTimeInt);
        if (!hasPaid)
            RestoreRunningRounds();
        hasPaid = true;

        var total = 0.0;
        // False sorts before true, so generators of type Planet are paid first.
        foreach (var generator in generators.ActiveGenerators.OrderBy(each => each.Data.Type != GeneratorType.Planet))
        {
            if (generator.IsAutomatic)
                total = CurrencyInfo.GuardedSum(total, generator.UpdateAutomaticAfterSleep(seconds, generators));
            else if (generator.IsGenerationStarted)
                total = CurrencyInfo.GuardedSum(total, ContinueManualRound(generator, seconds));
        }

        return total;
    }

    /// <summary>A save holds how far each round had got but not what it had earned, so that is worked out again.</summary>
    public void RestoreRunningRounds()
    {
        foreach (var generator in generators.ActiveGenerators.Where(each => each.IsGenerationStarted))
        {
            // Starting from 0 makes a repeated call give the same result: 30 seconds on the timer
            // at 5 per second come to 150 each time.
            generator.SetAccumulatedCash(0);
            generator.Accumulate(generator.GenerateTimer, generator.ProfitPerSec(generators));
        }
    }

    private double ContinueManualRound(GeneratorInfo generator, int seconds)
    {
        var id = generator.GeneratorId;
        var isNormal = generator.Data.Type == GeneratorType.Normal;
        var profit = generator.ConstructProfitResult(generators);
        if (isNormal)
            Log.Info($"manul gen =>{id} sleep update".Colored(ConsoleTextColor.Green).Bold());

        // In a round of 60 seconds with 40 on the timer, 10 seconds away give 50 and pay nothing
        // yet. With 30 away the timer reaches 70, one round is paid and the 10 left over are
        // dropped, as a manual round does not start again by itself.
        generator.AddGenerateTimer(seconds);
        if (generator.GenerateTimer < profit.GenerationInterval)
        {
            generator.Accumulate(seconds, profit.ValuePerSecond);
            return 0;
        }

        generator.SetGenerateTimer(0);
        generator.SetGenerationStarted(false);
        Services.PlayerService.AddGenerationCompanyCash(profit.ValuePerRound);
        if (isNormal)
        {
            generator.SetAccumulatedCash(0);
            generator.FireProgressEvent();
            var line = $"added to normal manual generator => {id} after sleep => {seconds} seconds";
            Log.Info($"{line}, value => {profit.ValuePerRound}".Colored(ConsoleTextColor.Orange).Bold());
        }

        return profit.ValuePerRound;
    }
}
