/*
 * Saved form of BoostCollection; Limit passes the check on to the entries.
 */
namespace Kelm.Game.Economy;

public sealed class BoostCollectionSave : IRecordCheck
{
    public Dictionary<string, BoostInfoSave>? boosts = [];

    public void Limit(RecordLimits limits) => limits.Each(boosts);
}
