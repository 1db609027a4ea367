namespace Kelm.Game.Economy;

/// <summary>Adds or takes a share of the company's cash at once.</summary>
public sealed class OneTimeEvent : LocalEvent
{
    public float PercentLoss { get; init; } = 0.1f;

    /// <summary>The amount of the last strike, whether lost or gained.</summary>
    public double LostBalance { get; private set; }

    public override void EventEnter()
    {
        LostBalance = PercentLoss * Player.CompanyCash.Value;
        if (IsPositive)
        {
            Player.AddGenerationCompanyCash(LostBalance);
            Log.Info($"AddBalance from OneTimeEvent::EventEnter -> {LostBalance}");
        }
        else
        {
            Player.RemoveCompanyCash(LostBalance);
        }

        StartRoutine(Announce());
    }
}
