namespace Kelm.Game.Economy;

public sealed class BoostCollectionSave
{
    public Dictionary<string, BoostInfoSave>? boosts = [];
}
