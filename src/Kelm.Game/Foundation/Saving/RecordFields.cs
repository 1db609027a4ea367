using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kelm.Game.Foundation;

/// <summary>
/// Reads a record's text value by value against its type, so that a value that no field can hold costs only itself: null
/// where the field takes none, a NaN or an infinity, a number past the field's range, a fraction in a whole number, or a
/// value of another kind. It takes the value at the same place in a good copy, or else the field's default, and an entry
/// of a map or list goes instead. Places are steps, as <see cref="RecordLimits"/> gives them.
/// </summary>
public static class RecordFields
{
    private const int LongestShown = 24;

    private static readonly Dictionary<Type, JsonSerializerOptions> WithConverter = [];

    // A type's members by name, as reading matches them, each with whether the game writes it as null.
    private static readonly ConcurrentDictionary<JsonTypeInfo, Dictionary<string, (JsonPropertyInfo Property, bool IsNullWritten)>> Members = new();

    /// <summary>
    /// Puts each damaged value of the record right in place, and lists it as the file held it. A good value of
    /// <paramref name="copy"/> at the same place stands in for a damaged one.
    /// </summary>
    public static List<MendedValue> Mend(RecordText text, Type type, GoodCopy? copy)
    {
        var root = text.Root;
        List<Damage> found = [];
        Walk(text, root, Json.Options.GetTypeInfo(type), RecordPlace.Root, found, mapKey: null, isListEntry: false);
        text.IsAsWritten &= found.Count == 0;

        // From the last, so that a list's item that goes leaves the places found before it as they were.
        var mended = new List<MendedValue>();
        foreach (var damage in Enumerable.Reverse(found))
        {
            switch (damage.Kind)
            {
                case DamageKind.Written:
                    Set(root, damage.Place, damage.Default);
                    continue;
                case DamageKind.Twice:
                    mended.Insert(0, new MendedValue(damage.Place, "", damage.Place.Last.Name, "") { Said = "lbl_damaged_twice" });
                    continue;
                case DamageKind.Key:
                    Set(root, damage.Place, null, isGone: true);
                    mended.Insert(0, new MendedValue(damage.Place, "", damage.Place.Last.Name, "") { Said = "lbl_damaged_no_key", IsDropped = true });
                    continue;
            }
            var backup = copy?.At(damage.Place) ?? (Found: false, Node: null);
            var now = backup.Found ? backup.Node?.DeepClone() : damage.Default;
            var isGone = !backup.Found && damage.Default is null;
            var place = isGone ? damage.Entry ?? damage.Place : damage.Place;
            Set(root, place, now, isGone);
            mended.Insert(0, new MendedValue(place, "", Held(damage.Was), isGone ? None : Shown(now)) { IsFromBackup = backup.Found });
        }

        return mended;
    }

    /// <summary>The node at the place, and whether the text has one there at all.</summary>
    public static (bool Found, JsonNode? Node) At(JsonNode root, RecordPlace place)
    {
        var node = root;
        foreach (var step in place.Steps)
        {
            switch (node)
            {
                case JsonObject record when Member(record, step) is { Key: not null } member:
                    node = member.Value;
                    break;
                case JsonArray list when int.TryParse(step.Name, CultureInfo.InvariantCulture, out var index) && index >= 0 && index < list.Count:
                    node = list[index];
                    break;
                default:
                    return (false, null);
            }
        }

        return (true, node);
    }

    /// <summary>Sets the node at the place, which is there; an entry that is gone leaves its map or list.</summary>
    public static void Set(JsonNode root, RecordPlace place, JsonNode? value, bool isGone = false)
    {
        var parent = At(root, place.Parent).Node;
        var last = place.Last.Name;
        switch (parent)
        {
            case JsonObject record when Member(record, place.Last) is { Key: { } name }:
                if (isGone)
                    record.Remove(name);
                else
                    record[name] = value;
                break;
            case JsonArray list when int.TryParse(last, CultureInfo.InvariantCulture, out var index):
                if (isGone)
                    list.RemoveAt(index);
                else
                    list[index] = value;
                break;
        }
    }

    /// <summary>A value as the file held it, cut short where it is long.</summary>
    public static string Held(JsonNode? node) =>
        node?.ToJsonString() is not { } text ? "null" : text.Length > LongestShown ? $"{text[..(LongestShown - 1)]}…" : text;

    /// <summary>A value that took a damaged one's place: as it is written, or a map or list by its size.</summary>
    public static string Shown(JsonNode? node) => node switch
    {
        JsonObject { Count: 0 } or JsonArray { Count: 0 } => None,
        JsonObject record => "lbl_damaged_entries".GetLocalizedString().Format(record.Count),
        JsonArray list => "lbl_damaged_entries".GetLocalizedString().Format(list.Count),
        _ => Held(node),
    };

    private static string None => "lbl_damaged_none".GetLocalizedString();

    private static void Walk(RecordText text, JsonNode? node, JsonTypeInfo info, RecordPlace place, List<Damage> found, string? mapKey, bool isListEntry)
    {
        switch (info.Kind, node)
        {
            case (JsonTypeInfoKind.Object, JsonObject record):
                var members = MembersOf(info);
                foreach (var (name, _) in text.Replaced(record).Where(copy => members.ContainsKey(copy.Key)))
                    found.Add(new Damage(place.Member(name), null, null) { Kind = DamageKind.Twice });
                var fresh = new Lazy<object?>(() => info.CreateObject?.Invoke());
                foreach (var (name, value) in record)
                {
                    // A member that the record does not have is passed over, as reading passes it over.
                    if (!members.TryGetValue(name, out var member))
                        continue;
                    var (property, isNullWritten) = member;
                    var at = place.Member(name);
                    if (Whole(value, property.PropertyType, property.CustomConverter) is { } whole)
                    {
                        found.Add(new Damage(at, value, whole) { Kind = DamageKind.Written });
                    }
                    else if (!IsDamaged(value, property.PropertyType, property.CustomConverter, isNullWritten))
                    {
                        Walk(text, value, Json.Options.GetTypeInfo(property.PropertyType), at, found, mapKey: null, isListEntry: false);
                    }
                    else if (mapKey is not null && name.Equals("id", StringComparison.OrdinalIgnoreCase) && AsKey(mapKey, property.PropertyType) is { } key)
                    {
                        // An entry of a map is kept under its id.
                        found.Add(new Damage(at, value, key));
                    }
                    else if (isListEntry && IsEntryId(property))
                    {
                        // An entry of a list is its id: a default one would stand for another entry, so without a good copy it goes.
                        found.RemoveAll(damage => damage.Place.IsWithin(place));
                        found.Add(new Damage(at, value, null) { Entry = place });
                        return;
                    }
                    else
                    {
                        found.Add(new Damage(at, value, Default(property, fresh.Value)));
                    }
                }
                break;
            case (JsonTypeInfoKind.Enumerable, JsonArray list):
                // An array's entries are places, as the ends of each planet's x2 boost are, and keep theirs with a default.
                var isPlace = info.Type.IsArray && info.ElementType!.IsValueType;
                for (var index = 0; index < list.Count; index++)
                    Entry(text, list[index], info.ElementType!, place.Entry(index), found, isPlace);
                break;
            case (JsonTypeInfoKind.Dictionary, JsonObject map):
                // The last copy of a key is kept, as at the top of the file; one that is no key of this map goes alone.
                foreach (var (key, _) in text.Replaced(map))
                    found.Add(new Damage(place.Entry(key), null, null) { Kind = DamageKind.Twice });
                foreach (var (key, value) in map)
                {
                    if (IsKeyDamaged(key, info.KeyType!))
                        found.Add(new Damage(place.Entry(key), value, null) { Kind = DamageKind.Key });
                    else
                        Entry(text, value, info.ElementType!, place.Entry(key), found, isPlace: false, key);
                }
                break;
        }
    }

    // An entry of null is no entry, whatever it would be.
    private static void Entry(RecordText text, JsonNode? node, Type type, RecordPlace place, List<Damage> found, bool isPlace, string? mapKey = null)
    {
        if (Whole(node, type, null) is { } whole)
            found.Add(new Damage(place, node, whole) { Kind = DamageKind.Written });
        else if (node is null ? type != typeof(string) && Nullable.GetUnderlyingType(type) is null : IsDamaged(node, type, null, isNullWritten: false))
            found.Add(new Damage(place, node, isPlace ? JsonSerializer.SerializeToNode(Activator.CreateInstance(type), type, Json.Options) : null));
        else
            Walk(text, node, Json.Options.GetTypeInfo(type), place, found, mapKey, isListEntry: mapKey is null);
    }

    private static Dictionary<string, (JsonPropertyInfo Property, bool IsNullWritten)> MembersOf(JsonTypeInfo info) =>
        Members.GetOrAdd(info, type => type.Properties
            .Where(property => property.Set is not null)
            .DistinctBy(property => property.Name, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(property => property.Name, property => (property, IsNullWritten(property)), StringComparer.OrdinalIgnoreCase));

    /// <summary>
    /// A whole number written with a point or an exponent, as 25.0 or 2.5e1, as the reader takes it; null for any other
    /// value, which is read as it is.
    /// </summary>
    private static JsonNode? Whole(JsonNode? value, Type type, JsonConverter? converter)
    {
        if (converter is not null || value is not JsonValue number || number.GetValueKind() != JsonValueKind.Number)
            return null;
        var range = (Nullable.GetUnderlyingType(type) ?? type) switch
        {
            { IsEnum: true } => null,
            var whole when whole == typeof(int) => (Least: (decimal)int.MinValue, Most: (decimal)int.MaxValue),
            var whole when whole == typeof(long) => (long.MinValue, long.MaxValue),
            var whole when whole == typeof(short) => (short.MinValue, short.MaxValue),
            var whole when whole == typeof(byte) => (byte.MinValue, byte.MaxValue),
            var whole when whole == typeof(uint) => (uint.MinValue, uint.MaxValue),
            var whole when whole == typeof(ulong) => (ulong.MinValue, ulong.MaxValue),
            var whole when whole == typeof(ushort) => (ushort.MinValue, ushort.MaxValue),
            var whole when whole == typeof(sbyte) => (sbyte.MinValue, sbyte.MaxValue),
            _ => ((decimal Least, decimal Most)?)null,
        };
        var spelt = number.ToJsonString();
        if (range is not var (least, most) || !spelt.AsSpan().ContainsAny(".eE")
            || !decimal.TryParse(spelt, NumberStyles.Float, CultureInfo.InvariantCulture, out var read)
            || read != decimal.Truncate(read) || read < least || read > most)
            return null;
        return read < 0 ? JsonValue.Create((long)read) : JsonValue.Create((ulong)read);
    }

    private static JsonNode? AsKey(string key, Type type)
    {
        try
        {
            return type == typeof(string) ? JsonValue.Create(key) : JsonSerializer.SerializeToNode(JsonSerializer.Deserialize(key, type, Json.Options), type, Json.Options);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>Whether the member says which entry of a list it is: its <c>id</c>, or one marked <see cref="EntryIdAttribute"/>.</summary>
    public static bool IsEntryId(JsonPropertyInfo property) =>
        property.Name.Equals("id", StringComparison.OrdinalIgnoreCase)
        || (property.AttributeProvider as MemberInfo)?.GetCustomAttribute<EntryIdAttribute>() is not null;

    // A key of a map is text, which must read as the key's type: a whole number for the ids.
    private static bool IsKeyDamaged(string key, Type type)
    {
        // No name that the game gives an entry holds brackets or quotes; a product's, and so a boost's, holds dots.
        if (type == typeof(string))
            return key.AsSpan().ContainsAny("[]\"");
        try
        {
            JsonSerializer.Deserialize(new JsonObject { [key] = null }, typeof(Dictionary<,>).MakeGenericType(type, typeof(JsonNode)), Json.Options);
            return false;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            return true;
        }
    }

    private static bool IsDamaged(JsonNode? value, Type type, JsonConverter? converter, bool isNullWritten)
    {
        var info = Json.Options.GetTypeInfo(type);

        // A part of a record may be missing, as some are until they are first used; a map or list must be there.
        if (value is null)
            return info.Kind is JsonTypeInfoKind.Dictionary or JsonTypeInfoKind.Enumerable ? !isNullWritten : type.IsValueType && Nullable.GetUnderlyingType(type) is null;

        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary:
                return value is not JsonObject;
            case JsonTypeInfoKind.Enumerable:
                return value is not JsonArray;
        }
        if (converter is null && IsPlainlyGood(value, Nullable.GetUnderlyingType(type) ?? type))
            return false;

        try
        {
            return JsonSerializer.Deserialize(value, type, Options(converter)) switch
            {
                double number => !double.IsFinite(number),
                float number => !float.IsFinite(number),
                _ => false,
            };
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            return true;
        }
    }

    // The usual values, which need no round through the reader to be told good.
    private static bool IsPlainlyGood(JsonNode value, Type type)
    {
        if (value is not JsonValue plain)
            return false;
        if (type == typeof(string))
            return plain.GetValueKind() == JsonValueKind.String;
        if (type == typeof(bool))
            return plain.GetValueKind() is JsonValueKind.True or JsonValueKind.False;
        if (type.IsEnum || !plain.TryGetValue<JsonElement>(out var number) || number.ValueKind != JsonValueKind.Number)
            return false;
        return type == typeof(int) ? number.TryGetInt32(out _)
            : type == typeof(long) ? number.TryGetInt64(out _)
            : type == typeof(double) ? number.TryGetDouble(out var fraction) && double.IsFinite(fraction)
            : type == typeof(float) && number.TryGetSingle(out var single) && float.IsFinite(single);
    }

    /// <summary>The field as a new record holds it; a map, list or part that a new record lacks is made empty.</summary>
    private static JsonNode? Default(JsonPropertyInfo property, object? fresh)
    {
        var value = (property.AttributeProvider as MemberInfo)?.GetCustomAttribute<DamagedAsAttribute>() is { } mark
            ? mark.Value
            : fresh is null ? null : property.Get?.Invoke(fresh);
        if (value is null && Json.Options.GetTypeInfo(property.PropertyType) is { Kind: not JsonTypeInfoKind.None, CreateObject: { } create })
            value = create();
        return value is null && property.PropertyType != typeof(string)
            ? null
            : JsonSerializer.SerializeToNode(value, property.PropertyType, Options(property.CustomConverter));
    }

    private static bool IsNullWritten(JsonPropertyInfo property) =>
        (property.AttributeProvider as MemberInfo)?.GetCustomAttribute<NullWrittenAttribute>() is not null;

    private static JsonSerializerOptions Options(JsonConverter? converter)
    {
        if (converter is null)
            return Json.Options;
        lock (WithConverter)
        {
            if (!WithConverter.TryGetValue(converter.GetType(), out var options))
                WithConverter[converter.GetType()] = options = new JsonSerializerOptions(Json.Options) { Converters = { converter } };
            return options;
        }
    }

    // A member is read without regard to case, as reading matches it; an entry's key is its own.
    private static KeyValuePair<string, JsonNode?> Member(JsonObject record, RecordPlace.Step step) => step.IsEntry
        ? record.TryGetPropertyValue(step.Name, out var value) ? new(step.Name, value) : default
        : record.LastOrDefault(member => string.Equals(member.Key, step.Name, StringComparison.OrdinalIgnoreCase));

    /// <param name="Default">What stands in its place without a good copy; null where it goes.</param>
    private sealed record Damage(RecordPlace Place, JsonNode? Was, JsonNode? Default)
    {
        /// <summary>The entry that goes in its place without a good copy, where the value is the entry's id.</summary>
        public RecordPlace? Entry { get; init; }

        public DamageKind Kind { get; init; }
    }

    private enum DamageKind
    {
        /// <summary>A value that the record cannot hold.</summary>
        Value,

        /// <summary>A good value written otherwise than the reader takes it, which is set as it reads, in silence.</summary>
        Written,

        /// <summary>A key written twice, whose last copy stands.</summary>
        Twice,

        /// <summary>An entry under a key that its map cannot hold.</summary>
        Key,
    }
}

/// <summary>
/// A backup's record, whose values stand in for damaged ones at the same places, except where it is damaged itself.
/// </summary>
public sealed class GoodCopy(JsonObject root, IReadOnlyList<RecordPlace> damaged)
{
    /// <summary>The backup's value at the place, where it has one and nothing in or around it is damaged.</summary>
    public (bool Found, JsonNode? Node) At(RecordPlace place) => IsDamagedAt(place) ? (false, null) : RecordFields.At(root, place);

    /// <summary>Whether the backup's own damage lies at the place, in it or around it.</summary>
    public bool IsDamagedAt(RecordPlace place) => damaged.Any(each => each.IsWithin(place) || place.IsWithin(each));
}
