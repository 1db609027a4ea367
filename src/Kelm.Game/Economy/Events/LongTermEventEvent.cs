namespace Kelm.Game.Economy;

/// <summary>Slows and weakens every generator for a while. All such events share one boost id, so they never stack.</summary>
public sealed class LongTermEventEvent : LocalEvent
{
    private const string BoostId = nameof(LongTermEventEvent);

    public float ProfitReduction { get; init; } = 0.3f;
    public float SpeedReduction { get; init; } = 0.3f;

    public GeneratorInfoCollection Generators => GenerationService.Generators;

    public override void EventEnter()
    {
        // With an end time the penalty also stops in a window left open for days, and spares a long absence.
        var end = TimeService.UnixTimeInt + (int)DurationInSeconds;
        foreach (var generator in Generators.Generators.Values)
        {
            generator.AddProfitBoost(BoostInfo.CreateTimed(BoostId, 1 - ProfitReduction, end));
            generator.AddTimeBoost(BoostInfo.CreateTimed(BoostId, 1 - Maths.Clamp01(SpeedReduction), end));
        }

        StartRoutine(Announce());
    }

    public override void EventExit()
    {
        foreach (var generator in Generators.Generators.Values)
        {
            generator.RemoveProfitBoost(BoostId);
            generator.RemoveTimeBoost(BoostId);
        }
    }
}
