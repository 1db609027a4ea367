using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Kelm.Game.Foundation;

/// <summary>
/// The limits that records share, for <see cref="IRecordCheck.Limit"/>. Checking, they refuse the first value outside
/// them and name it as the record names it; mending, they set every such value to the nearest one inside and list it.
/// Both are the same walk, so a mended record always passes its check. A missing list or entry is within the limits:
/// loading replaces or skips it. Each value is declared with <c>what</c>, the key of its name in the player's words,
/// which the damaged-save notice shows beside what it was and what it became.
/// </summary>
public sealed partial class RecordLimits
{
    private readonly bool isMending;
    private readonly List<MendedValue> mended = [];
    private RecordPlace within = RecordPlace.Root;

    internal RecordLimits(bool isMending) => this.isMending = isMending;

    /// <summary>
    /// Every value put through the limits or named, by its <see cref="RecordPlace.Pattern"/>: the key of its name in the
    /// player's words, which all entries of a map or list share.
    /// </summary>
    internal Dictionary<RecordPlace, string>? Names { get; init; }

    /// <summary>Each limited value as the player reads it, by its place; gathered only when asked for.</summary>
    internal Dictionary<RecordPlace, string>? ShownAt { get; init; }

    /// <summary>Checking: the first value refused, named for the log.</summary>
    internal string? FirstFault { get; private set; }

    /// <summary>Mending: every value changed, in the record's order.</summary>
    internal IReadOnlyList<MendedValue> Mended => mended;

    /// <summary>A value, map or list without limits, named for the notice should it be damaged.</summary>
    public void Named<T>(T value, string what, [CallerArgumentExpression(nameof(value))] string name = "") => Name(what, Place(name));

    /// <summary>
    /// The key of the name of the value at the place, as <see cref="Names"/> holds them: its own, or else that of the
    /// nearest map, list or part that holds it; null where none is named.
    /// </summary>
    internal static string? NameAt(IReadOnlyDictionary<RecordPlace, string> names, RecordPlace place)
    {
        for (var at = place.Pattern; !at.IsRoot; at = at.Parent)
        {
            if (names.TryGetValue(at, out var what))
                return what;
        }
        return null;
    }

    /// <summary>Something counted, which no play takes below zero.</summary>
    public void Count(ref int value, string what, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Count(ref value, what, Place(name));

    private void Count(ref int value, string what, RecordPlace at)
    {
        Name(what, at);
        Show(value, at, each => Shown(each));
        if (value < 0)
            Refuse(ref value, 0, what, at, "below zero");
    }

    /// <inheritdoc cref="Count(ref int, string, string)"/>
    public void Count(ref long value, string what, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        var at = Place(name);
        Name(what, at);
        Show(value, at, each => Shown(each));
        if (value < 0)
            Refuse(ref value, 0, what, at, "below zero");
    }

    public void Within(ref int value, int least, int most, string what, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        var at = Place(name);
        Name(what, at);
        Show(value, at, each => Shown(each));
        if (value < least || value > most)
            Refuse(ref value, Math.Clamp(value, least, most), what, at, $"outside {least} to {most}");
    }

    /// <summary>A planet, which mends to the nearest one and names it.</summary>
    public void Planet(ref int id, string what, [CallerArgumentExpression(nameof(id))] string name = "") =>
        Planet(ref id, Math.Clamp(id, KelmConst.EarthId, KelmConst.TitanId), what, name);

    /// <summary>A planet, which mends to <paramref name="instead"/>: where the rest of the record bears out another one.</summary>
    public void Planet(ref int id, int instead, string what, [CallerArgumentExpression(nameof(id))] string name = "")
    {
        var at = Place(name);
        Name(what, at);
        Show(id, at, PlanetName);
        if (id is < KelmConst.EarthId or > KelmConst.TitanId)
            Refuse(ref id, Math.Clamp(instead, KelmConst.EarthId, KelmConst.TitanId), what, at, $"outside {KelmConst.EarthId} to {KelmConst.TitanId}", PlanetName);
    }

    /// <summary>Money as the wallet holds it, which stops at its cap.</summary>
    public void Balance(ref double value, string what, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        var at = Place(name);
        Name(what, at);
        Show(value, at, each => Shown(each));
        if (value is not (>= 0 and <= CurrencyInfo.MaxValue))
            Refuse(ref value, double.IsNaN(value) ? 0 : Math.Clamp(value, 0, CurrencyInfo.MaxValue), what, at, $"outside 0 to {CurrencyInfo.MaxValue}");
    }

    /// <summary>A state, which mends to the first one, as a new record holds it.</summary>
    public void Defined<T>(ref T value, string what, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : struct, Enum
    {
        var at = Place(name);
        Name(what, at);
        Show(value, at, state => Shown(state));
        if (!Enum.IsDefined(value))
            Refuse(ref value, default, what, at, $"no {typeof(T).Name}");
    }

    /// <summary>A record within the record.</summary>
    public void Part(IRecordCheck? record, [CallerArgumentExpression(nameof(record))] string name = "") => Part(record, Place(name));

    public void Each<T>(List<T>? records, [CallerArgumentExpression(nameof(records))] string name = "")
        where T : IRecordCheck?
    {
        var at = Place(name);
        for (var index = 0; index < records?.Count; index++)
            Part(records[index], at.Entry(index));
    }

    public void Each<TKey, T>(Dictionary<TKey, T>? records, [CallerArgumentExpression(nameof(records))] string name = "")
        where TKey : notnull
        where T : IRecordCheck? => Each(records, Place(name));

    /// <summary>Records kept in groups, such as the jobs of each generator.</summary>
    public void Each<TGroup, TKey, T>(
        Dictionary<TGroup, Dictionary<TKey, T>>? groups, [CallerArgumentExpression(nameof(groups))] string name = "")
        where TGroup : notnull
        where TKey : notnull
        where T : IRecordCheck?
    {
        var at = Place(name);
        foreach (var (group, records) in groups ?? [])
            Each(records, at.Entry(Key(group)));
    }

    /// <summary>
    /// Entries stored under the ids of a table's rows. One for an id that the tables do not have can be no entry: mending
    /// drops it whole, and <paramref name="what"/> is the key of a text that tells it by its id.
    /// </summary>
    public void Known<TKey, T>(
        Dictionary<TKey, T>? entries, Func<TKey, bool> isKnown, string what, [CallerArgumentExpression(nameof(entries))] string name = "")
        where TKey : notnull
    {
        var at = Place(name);
        foreach (var key in entries?.Keys.Where(key => !isKnown(key)).ToList() ?? [])
        {
            if (Drop(key, what, at.Entry(Key(key))))
                entries!.Remove(key);
        }
    }

    /// <inheritdoc cref="Known{TKey, T}(Dictionary{TKey, T}?, Func{TKey, bool}, string, string)"/>
    public void Known<T>(
        List<T>? entries, Func<T, int> id, Func<int, bool> isKnown, string what, [CallerArgumentExpression(nameof(entries))] string name = "")
        where T : class?
    {
        var unknown = Enumerable.Range(0, entries?.Count ?? 0).Where(index => entries![index] is { } entry && !isKnown(id(entry))).ToList();
        var at = Place(name);
        var dropped = unknown.Where(index => Drop(id(entries![index]!), what, at.Entry(index))).ToList();
        foreach (var index in Enumerable.Reverse(dropped))
            entries!.RemoveAt(index);
    }

    public void Counts<TKey>(Dictionary<TKey, int>? counts, string what, [CallerArgumentExpression(nameof(counts))] string name = "")
        where TKey : notnull
    {
        var at = Place(name);
        foreach (var key in counts?.Keys ?? Enumerable.Empty<TKey>())
            Count(ref CollectionsMarshal.GetValueRefOrNullRef(counts!, key), what, at.Entry(Key(key)));
    }

    private void Each<TKey, T>(Dictionary<TKey, T>? records, RecordPlace at)
        where TKey : notnull
        where T : IRecordCheck?
    {
        foreach (var (key, record) in records ?? [])
            Part(record, at.Entry(Key(key)));
    }

    private void Part(IRecordCheck? record, RecordPlace at)
    {
        if (record is null)
            return;
        var outside = within;
        within = at;
        try
        {
            record.Limit(this);
        }
        finally
        {
            within = outside;
        }
    }

    // Gathered only when asked for, since every load checks each record.
    private void Name(string what, RecordPlace at) => Names?.TryAdd(at.Pattern, what);

    private void Show<T>(T value, RecordPlace at, Func<T, string> shown)
        where T : notnull
    {
        if (ShownAt is not null)
            ShownAt[at] = shown(value);
    }

    private RecordPlace Place(string name) => within.Member(name);

    // A key as the record's text writes it.
    private static string Key<TKey>(TKey key)
        where TKey : notnull => Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";

    private void Refuse<T>(ref T value, T nearest, string what, RecordPlace at, string why, Func<T, string>? shown = null)
        where T : notnull
    {
        if (!isMending)
        {
            FirstFault ??= $"{at} is {value}, {why}";
            return;
        }

        mended.Add(new MendedValue(at, what, Shown(value), shown?.Invoke(nearest) ?? Shown(nearest)));
        value = nearest;
    }

    /// <returns>Whether the entry is to go: only when mending.</returns>
    private bool Drop<TKey>(TKey id, string what, RecordPlace at)
        where TKey : notnull
    {
        var shown = Key(id);
        if (!isMending)
        {
            FirstFault ??= $"{at} is for {shown}, which the tables do not have";
            return false;
        }

        mended.Add(new MendedValue(at, what, shown, "") { IsDropped = true });
        return true;
    }

    // The tables name the planets; a record read before them names its planet by number.
    private static string PlanetName(int id) =>
        GameServices.InstanceOrNull?.GetService<IResourceService>()?.PlanetNameRepository.GetPlanetNameData(id)?.name is { } key
            ? key.GetLocalizedString()
            : Shown(id);

    /// <summary>A value as the player reads it: counts in full, money as the game writes it, a state in words.</summary>
    private static string Shown(object value) => value switch
    {
        int or long => ((IFormattable)value).ToString("N0", CultureInfo.InvariantCulture),
        double money when double.IsInfinity(money) => money > 0 ? "infinite" : "minus infinite",
        double money => new CurrencyNumber(money).PrettyString(),
        Enum state when Enum.IsDefined(state.GetType(), state) => Words().Replace(state.ToString(), " $1").Trim().ToLowerInvariant(),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    [GeneratedRegex("([A-Z])")]
    private static partial Regex Words();
}
