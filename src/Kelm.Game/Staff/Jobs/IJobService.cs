namespace Kelm.Game.Staff;

/// <summary>Sells one kind of one-off job for company cash.</summary>
public interface IJobService : IGameService, ISpeedModifier
{
    /// <summary>The manager is hired, there is work to do and the company can pay for it.</summary>
    bool IsConditionsForBuyValid(GeneratorInfo generator);

    KelmError Buy(GeneratorInfo generator);

    /// <summary>Whether a job is running for the generator, and how far the oldest one has come.</summary>
    bool IsBusy(GeneratorInfo generator, out float progress);
}
