namespace Kelm.Game.Data;

/// <summary>A table of records under unique whole-number keys, in the order in which they were added.</summary>
public abstract class KeyedRepository<TRow, TRecord>(Func<TRow, TRecord> fromRow, Func<TRecord, int> keyOf)
    : Repository<List<TRow>>
    where TRecord : class
{
    public int Count => Records.Count;

    protected Dictionary<int, TRecord> Records { get; } = [];

    protected TRecord? Find(int key) => Records.GetValueOrDefault(key);

    protected List<TRecord> Sorted() => [.. Records.Values.OrderBy(keyOf)];

    protected void Replace(IEnumerable<TRecord> records)
    {
        Records.Clear();
        foreach (var record in records)
            Records.Add(keyOf(record), record);
        IsLoaded = true;
    }

    protected sealed override void Fill(List<TRow> contents) => Replace(contents.Select(fromRow));
}
