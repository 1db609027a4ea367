using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Kelm.Tools;

/// <summary>
/// One value inside a stored record made wrong, as a hand edit or a bad disk leaves it, in a way that can cost that value
/// alone. <see cref="Place"/> is its path below the key, in the form of <see cref="Leaves"/>; <see cref="Held"/> is the
/// value as the file holds it, which the player must be shown, where there is one worth showing. A damage with a
/// <see cref="FileMark"/> is made in the text of the file instead, and is stored and read back by the game's own file.
/// </summary>
internal sealed record FieldDamage(string Key, string Place, string How, object? Stored, string? Held, bool IsKept = true)
{
    /// <summary>The value at the place must read as the undamaged launch read it: what is damaged is only how it is written.</summary>
    public bool IsReadAsWritten { get; init; }

    /// <summary>Changes the file's text; null for a damage of a stored value.</summary>
    public Func<string, string>? FileMark { get; init; }

    /// <summary>The value says which entry holds it, so that the entry may go with it where it is in a list.</summary>
    public bool IsEntryId { get; init; }

    /// <summary>False for a mark that must cost nothing, and so needs no word.</summary>
    public bool IsTold { get; init; } = true;

    // An id that no table has.
    private const string UnknownId = "99";

    private static readonly string[] Integers = ["Byte", "Int16", "UInt16", "Int32", "UInt32", "Int64", "UInt64"];

    public string Name => string.Join(' ', ((string[])[Key, Place, How]).Where(part => part.Length > 0));

    /// <summary>Every value at every depth of the record, and every map or list, damaged in turn in every way.</summary>
    public static IEnumerable<FieldDamage> All(string key, string text, Type type)
    {
        var root = JsonNode.Parse(text)!;
        var isNested = false;
        foreach (var (node, place, memberType, isEntryId) in Members(root, Json.Options.GetTypeInfo(type), ""))
        {
            foreach (var (how, value, held) in Damages(node, memberType))
                yield return new(key, place, how, Changed(root, place, value), held) { IsEntryId = isEntryId };
            foreach (var (how, value) in WrittenOtherwise(node, memberType))
                yield return new(key, place, how, Changed(root, place, value), null, IsKept: false) { IsTold = false, IsReadAsWritten = true };
            if (UnknownEntry(node, memberType) is { } entry)
                yield return new(key, $"{place}{Leaves.Separator}{entry.Place}", $"given an entry for {UnknownId}",
                    Changed(root, place, entry.Whole), UnknownId);
            foreach (var damage in KeyDamages(key, root, node, place, memberType))
                yield return damage;

            // One value of each record nested past what a reader takes stands for all.
            if (!isNested && memberType.Kind == JsonTypeInfoKind.None && node is JsonValue)
            {
                isNested = true;
                var nested = $"{new string('[', 70)}{node.ToJsonString()}{new string(']', 70)}";
                yield return new(key, place, "nested 70 deep", Raw(root, place, nested), new string('[', 8));
            }
        }
    }

    /// <summary>
    /// A map's first key written twice, its first copy holding another entry, which the last copy must outweigh; and a copy
    /// of its first entry under a key with a bracket in it, which no map can hold.
    /// </summary>
    private static IEnumerable<FieldDamage> KeyDamages(string key, JsonNode root, JsonNode? node, string place, JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Dictionary || node is not JsonObject { Count: > 0 } map)
            yield break;
        var (first, entry) = map.First();
        var decoy = map.Last().Value?.ToJsonString() ?? "null";
        var twice = string.Join(',', map.Select(each => $"{Quoted(each.Key)}:{each.Value?.ToJsonString() ?? "null"}"));
        yield return new(key, $"{place}{Leaves.Separator}{first}", "written twice", Raw(root, place, $"{{{Quoted(first)}:{decoy},{twice}}}"), Quoted(first))
        {
            IsReadAsWritten = true,
        };

        var marked = map.DeepClone().AsObject();
        marked[$"{first}]"] = entry?.DeepClone();
        yield return new(key, $"{place}{Leaves.Separator}{first}]", "given a copy of its first entry under a key with a bracket",
            Changed(root, place, marked), Quoted($"{first}]"));
    }

    private static string Quoted(string key) => JsonValue.Create(key).ToJsonString();

    /// <summary>A whole number written with a point or an exponent, which is the same number and costs nothing.</summary>
    private static IEnumerable<(string How, string Json)> WrittenOtherwise(JsonNode? node, JsonTypeInfo type)
    {
        var clrType = Nullable.GetUnderlyingType(type.Type) ?? type.Type;
        if (!Integers.Contains(clrType.Name) || clrType.IsEnum || node?.GetValueKind() != JsonValueKind.Number)
            yield break;
        var whole = node.ToJsonString();
        var digits = whole.TrimStart('-');
        var sign = whole[..^digits.Length];
        yield return ($"as {whole}.0", $"{whole}.0");
        var exponent = digits.Length == 1 ? $"{whole}e0" : $"{sign}{digits[0]}.{digits[1..]}e{digits.Length - 1}";
        yield return ($"as {exponent}", exponent);
    }

    /// <summary>
    /// Times of leaving that no play leaves, and first openings that do not read or lie ahead, each with such a time of
    /// leaving: every one must pay for the time away as the save undamaged pays for it.
    /// </summary>
    public static IEnumerable<FieldDamage> Times(SavedGame save)
    {
        var firstOpen = DateTime.Parse((string)save.Values[FirstOpenKey], CultureInfo.InvariantCulture);
        var unix = (int)new DateTimeOffset(firstOpen, TimeSpan.Zero).ToUnixTimeSeconds();
        var yearAhead = (int)save.At.AddDays(366).ToUnixTimeSeconds();

        // The last two are within what the game allows a clock set in another time zone, and a day past it.
        foreach (var time in (int[])[-5, 0, 1, unix - (int)TimeSpan.FromHours(20).TotalSeconds, unix - (int)TimeSpan.FromDays(2).TotalSeconds])
            yield return new(PauseTimeKey, "", $"= {time}, before the first launch", time, null);
        yield return new(PauseTimeKey, "", "a year ahead", yearAhead, null);
        yield return new(PauseTimeKey, "", "as text", "soon", "soon");
        yield return new(PauseTimeKey, "", "removed", null, null, IsKept: false) { IsRemoved = true };

        (string FirstOpen, string How, object? Left, bool IsTold)[] both =
        [
            ("not a date", "1", 1, true),
            ("not a date", "removed", null, true),
            ("12/31/9999 23:59:59", "a year ahead", yearAhead, true),

            // So early a first opening could be; the time of leaving cannot.
            ("01/01/2000 12:00:00", "in the year 2000", 946_728_000, false),
        ];
        foreach (var (firstOpening, how, left, isTold) in both)
        {
            yield return new(PauseTimeKey, "", $"{how}, the first opening {firstOpening}", left, null, IsKept: left is not null)
            {
                IsRemoved = left is null,
                Also = (FirstOpenKey, firstOpening, isTold),
            };
        }
    }

    public const string FirstOpenKey = nameof(LocalData.FirstOpenDate);

    /// <summary>The key goes from the save.</summary>
    public bool IsRemoved { get; init; }

    /// <summary>A second value damaged with it, as a first opening with a time of leaving, and whether it must be told.</summary>
    public (string Key, object Stored, bool IsTold)? Also { get; init; }

    public const string PauseTimeKey = "pause_time";

    /// <summary>
    /// The marks of a hand edit, which cost nothing, and a value nested deeper than a reader goes, which costs its key.
    /// </summary>
    public static IEnumerable<FieldDamage> HandEdits()
    {
        const string Deep = "sound_service";
        var nested = $"{new string('[', 70)}{new string(']', 70)}";
        yield return new("", "", "file with a trailing comma", null, null)
        {
            FileMark = text => text.Insert(text.LastIndexOf('}'), ",\n"),
            IsTold = false,
        };
        yield return new("", "", "file with comments", null, null)
        {
            FileMark = text => text.Insert(text.LastIndexOf('}'), "  /* the end */\n").Insert(1, "\n  // edited by hand"),
            IsTold = false,
        };
        yield return new(Deep, "", "nested 70 deep in the file", null, null)
        {
            FileMark = text => Regex.Replace(text, $"(\"{Deep}\": )\"(?:[^\"\\\\]|\\\\.)*\"", $"$1{nested}"),
        };
    }

    private static IEnumerable<(JsonNode? Node, string Place, JsonTypeInfo Type, bool IsEntryId)> Members(
        JsonNode node, JsonTypeInfo type, string place)
    {
        List<(string Place, JsonNode? Node, JsonTypeInfo Type, bool IsEntryId)> children = (type.Kind, node) switch
        {
            (JsonTypeInfoKind.Object, JsonObject record) =>
            [
                .. from member in record
                   let property = type.Properties.FirstOrDefault(each =>
                       string.Equals(each.Name, member.Key, StringComparison.OrdinalIgnoreCase))
                   where property is not null
                   select (member.Key, member.Value, Json.Options.GetTypeInfo(property.PropertyType), IsEntryIdOf(property)),
            ],
            (JsonTypeInfoKind.Dictionary, JsonObject map) =>
                [.. map.Select(entry => (entry.Key, entry.Value, Json.Options.GetTypeInfo(type.ElementType!), false))],
            (JsonTypeInfoKind.Enumerable, JsonArray list) =>
            [
                .. list.Select((item, index) =>
                    (index.ToString(CultureInfo.InvariantCulture), item, Json.Options.GetTypeInfo(type.ElementType!), false)),
            ],
            _ => [],
        };

        // The first and the last entry of a list or a map stand for all.
        if (children.Count > 2 && type.Kind != JsonTypeInfoKind.Object)
            children = [children[0], children[^1]];

        foreach (var (name, child, childType, isEntryId) in children)
        {
            var childPlace = place.Length == 0 ? name : $"{place}{Leaves.Separator}{name}";
            yield return (child, childPlace, childType, isEntryId);
            foreach (var below in child is null ? [] : Members(child, childType, childPlace))
                yield return below;
        }
    }

    // As the record declares it: its id, or the member marked as the one.
    private static bool IsEntryIdOf(JsonPropertyInfo property) =>
        property.Name.Equals("id", StringComparison.OrdinalIgnoreCase)
        || (property.AttributeProvider as MemberInfo)?.GetCustomAttribute<EntryIdAttribute>() is not null;

    /// <summary>What no good save holds in a value of this type: each way with its name, its JSON and what is shown.</summary>
    private static IEnumerable<(string How, string Json, string? Held)> Damages(JsonNode? node, JsonTypeInfo type)
    {
        var clrType = Nullable.GetUnderlyingType(type.Type) ?? type.Type;
        var mayBeNull = Nullable.GetUnderlyingType(type.Type) is not null;
        if (node is null)
            yield break;

        // A map or a list that a record holds is one that it needs.
        if (type.Kind is JsonTypeInfoKind.Dictionary or JsonTypeInfoKind.Enumerable)
            yield return ("as null", "null", null);
        if (type.Kind != JsonTypeInfoKind.None)
            yield break;

        var isInteger = Integers.Contains(clrType.Name) && !clrType.IsEnum;
        var isFraction = clrType == typeof(double) || clrType == typeof(float);
        if (isInteger || isFraction)
        {
            yield return ("as 'NaN'", "\"NaN\"", "NaN");
            yield return ("as 'Infinity'", "\"Infinity\"", "Infinity");
            yield return ("as 1e400", "1e400", "1e400");
            yield return ("as true", "true", "true");
        }

        if (isInteger && node.GetValueKind() == JsonValueKind.Number)
        {
            var fraction = $"{node.ToJsonString()}.5";
            yield return ($"as {fraction}", fraction, fraction);
            var wide = clrType.Name switch
            {
                "Int32" => "2147483648",
                "Int64" => "9223372036854775808",
                _ => "18446744073709551616",
            };
            yield return ($"as {wide}", wide, wide);
        }

        if (clrType == typeof(float))
            yield return ("as 1e39", "1e39", "1e39");
        if (clrType == typeof(bool))
            yield return ("as 'true'", "\"true\"", "true");
        if (clrType == typeof(string) || clrType == typeof(DateTime) || clrType == typeof(DateTimeOffset) || clrType.IsEnum)
            yield return ("as []", "[]", null);
        if (clrType.IsValueType && !mayBeNull)
            yield return ("as null", "null", null);
    }

    /// <summary>A map by id, or a list of entries with ids, given one more entry like its first, for an id that no table has.</summary>
    private static (string Place, JsonNode Whole)? UnknownEntry(JsonNode? node, JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Dictionary && node is JsonObject { Count: > 0 } map
            && map.All(entry => int.TryParse(entry.Key, out _)))
        {
            var (id, first) = map.First();
            var copy = map.DeepClone().AsObject();
            copy[UnknownId] = WithId(first, id);
            return (UnknownId, copy);
        }

        if (type.Kind == JsonTypeInfoKind.Enumerable && node is JsonArray { Count: > 0 } list
            && list[0] is JsonObject { } item && item["id"] is JsonValue itemId)
        {
            var copy = list.DeepClone().AsArray();
            copy.Add(WithId(item, itemId.ToJsonString()));
            return ((copy.Count - 1).ToString(CultureInfo.InvariantCulture), copy);
        }

        return null;
    }

    // The entry's own members that name its id name the new one.
    private static JsonNode? WithId(JsonNode? entry, string id)
    {
        var copy = entry?.DeepClone();
        if (copy is JsonObject record)
        {
            foreach (var (name, value) in record.ToList())
                if (value is JsonValue && value.ToJsonString() == id)
                    record[name] = JsonValue.Create(int.Parse(UnknownId, CultureInfo.InvariantCulture));
        }
        return copy;
    }

    private static string Changed(JsonNode root, string place, string json) => Changed(root, place, JsonNode.Parse(json));

    // Text that no tree can hold, as a key twice or a value nested past a reader's depth, put in at the place.
    private static string Raw(JsonNode root, string place, string json)
    {
        const string marker = "monkey-raw-text";
        return Changed(root, place, JsonValue.Create(marker)).Replace($"\"{marker}\"", json, StringComparison.Ordinal);
    }

    private static string Changed(JsonNode root, string place, JsonNode? value)
    {
        var copy = root.DeepClone();
        var steps = place.Split(Leaves.Separator);
        var parent = steps[..^1].Aggregate(copy, (node, step) =>
            node is JsonArray list ? list[int.Parse(step, CultureInfo.InvariantCulture)]! : node[step]!);
        if (parent is JsonArray array)
            array[int.Parse(steps[^1], CultureInfo.InvariantCulture)] = value;
        else
            parent[steps[^1]] = value;
        return copy.ToJsonString();
    }
}
