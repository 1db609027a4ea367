/*
 * Holds boosts in a dictionary and keeps their product in Value. Changes to the set go through
 * Add, the Remove methods or the Clear methods, which bring Value up to date before returning.
 * Load rebuilds the set from a save, and GetSave writes it back out.
 */
namespace Kelm.Game.Economy;

/// <summary>Boosts by id. Their product is stored, because production reads it every frame.</summary>
public sealed class BoostCollection
{
    private readonly Dictionary<string, BoostInfo> boosts = [];
    private readonly List<string> expiredIds = [];

    public IReadOnlyDictionary<string, BoostInfo> Boosts => boosts;
    public double Value { get; private set; } = 1;

    /// <summary>
    /// An unknown id gives 1, which leaves a multiplication unchanged.
    /// </summary>
    public double GetBoostValue(string id) => boosts.TryGetValue(id, out var boost) ? boost.Value : 1;

    public List<BoostInfo> FilterBoosts(BoostSourceType sourceType) =>
        [.. boosts.Values.Where(boost => boost.SourceType == sourceType)];

    public void Add(BoostInfo boost)
    {
        // A boost with the same id is replaced, not stacked: adding x2 and then x3 under one id
        // gives 3.
        boosts[boost.Id] = boost;
        Recompute();
    }

    public bool Remove(string id)
    {
        if (!boosts.Remove(id))
            return false;
        Recompute();
        return true;
    }

    public int Remove(BoostSourceType sourceType) => RemoveWhere(boost => boost.SourceType == sourceType);

    public void ClearTemp(params string[] keepBoosts)
    {
        // Timed boosts made by CreateTimed are not persistent either, so they go too unless their
        // id is kept.
        bool Goes(BoostInfo boost) => !boost.IsPersist && !keepBoosts.Contains(boost.Id);

        if (boosts.TryGetValue(GeneratorInfo.EnhanceBoostName, out var enhance) && Goes(enhance))
            Log.Info("Will be removed enhance boost");
        RemoveWhere(Goes);
    }

    public void ClearTimed() => RemoveWhere(boost => boost.EndTime > 0);

    public void ClearExpired(int currentTime)
    {
        expiredIds.Clear();
        foreach (var boost in boosts.Values)
        {
            // EndTime 0 means no end. The end second itself still counts: a boost ending at 100
            // stays at 100 and goes at 101.
            if (boost.EndTime > 0 && boost.EndTime < currentTime)
                expiredIds.Add(boost.Id);
        }

        // Removal waits until the loop over the dictionary is done, so the collection is not
        // changed while being enumerated.
        foreach (var id in expiredIds)
        {
            Log.Info($"delete expired boost: {id}");
            Remove(id);
        }
    }

    public void ClearAll()
    {
        boosts.Clear();
        Value = 1;
    }

    public void Load(BoostCollectionSave? save)
    {
        // Clearing comes first, so a null save leaves an empty set with Value 1.
        ClearAll();
        if (save?.boosts is null)
            return;
        foreach (var boost in save.boosts.Values)
            Add(new BoostInfo(boost));
    }

    public BoostCollectionSave GetSave() =>
        new() { boosts = boosts.ToDictionary(pair => pair.Key, pair => pair.Value.GetSave()) };

    public override string ToString() => string.Concat(boosts.Values.Select(boost => $"\t{boost}\n"));

    private int RemoveWhere(Func<BoostInfo, bool> predicate)
    {
        // ToList fixes the matches before the dictionary is changed, and lets Recompute run once
        // for the whole batch.
        var doomed = boosts.Values.Where(predicate).ToList();
        foreach (var boost in doomed)
            boosts.Remove(boost.Id);
        Recompute();
        return doomed.Count;
    }

    private void Recompute()
    {
        var product = 1.0;
        foreach (var boost in boosts.Values)
            product *= boost.Value;
        // An empty set gives 1, and a product of zero is also stored as 1. Changing a held boost's
        // Value does not run this.
        Value = KelmMath.IsZero(product) ? 1 : product;
    }
}
