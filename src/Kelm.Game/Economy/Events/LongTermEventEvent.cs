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
        foreach (var generator in Generators.Generators.Values)
        {
            generator.AddProfitBoost(BoostInfo.CreateTemp(BoostId, 1 - ProfitReduction));
            generator.AddTimeBoost(BoostInfo.CreateTemp(BoostId, 1 - Maths.Clamp01(SpeedReduction)));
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
