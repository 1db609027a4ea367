namespace Kelm.Game.Economy;

/// <summary>The fleet of one generator. Broken units stay owned but earn nothing.</summary>
public sealed class TransportUnitInfo(int generatorId) : GameElement
{
    // Nothing reads it; it is carried from save to save.
    private readonly float constMechanicTimer;

    public TransportUnitInfo(TransportUnitInfoSave save)
        : this(save.generatorId)
    {
        LiveCount = save.liveCount;
        BrokenedCount = save.brokenedCount;
        BrokeCounter = save.brokeCounter;
        constMechanicTimer = save.constMechanicTimer;
    }

    public int GeneratorId { get; } = generatorId;
    public int LiveCount { get; private set; }
    public int BrokenedCount { get; private set; }
    public int TotalCount => LiveCount + BrokenedCount;

    /// <summary>Wear, counted in units: the whole part breaks units and the fraction carries over.</summary>
    public float BrokeCounter { get; private set; }

    public void AddLive(int count) => LiveCount += count;

    public int Repair(int count)
    {
        var repaired = Math.Max(0, Math.Min(count, BrokenedCount));
        Break(-repaired);
        return repaired;
    }

    public bool ForceBroke(int count)
    {
        if (count < 1 || count > LiveCount)
            return false;
        Break(count);
        return true;
    }

    /// <summary>Wears the fleet at <paramref name="speed"/> units a second. Returns whether any broke.</summary>
    public bool UpdateBroke(float interval, float speed, int minLive)
    {
        BrokeCounter += interval * speed * Services.TimeChangeService.TimeMult;
        if (LiveCount <= minLive)
            BrokeCounter = 0;
        if (BrokeCounter < 1)
            return false;

        Break(Math.Min(LiveCount - minLive, (int)BrokeCounter));
        BrokeCounter -= MathF.Floor(BrokeCounter);
        return true;
    }

    public TransportUnitInfoSave GetSave() => new()
    {
        generatorId = GeneratorId,
        liveCount = LiveCount,
        brokenedCount = BrokenedCount,
        brokeCounter = BrokeCounter,
        constMechanicTimer = constMechanicTimer,
    };

    private void Break(int count)
    {
        LiveCount -= count;
        BrokenedCount += count;
    }
}
