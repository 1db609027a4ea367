using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Economy;

public sealed class BoostCollectionSave : IRecordCheck
{
    public Dictionary<string, BoostInfoSave>? boosts = [];

    public string? Fault() => Each(boosts);
}
