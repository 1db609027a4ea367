using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Kelm.Game.Foundation;

/// <summary>
/// Reads a record's text value by value against its type, so that a value that no field can hold costs only itself: null
/// where the field takes none, a NaN or an infinity, a number past the field's range, a fraction in a whole number, or a
/// value of another kind. It takes the value at the same place in a good copy, or else the field's default, and an entry
/// of a map or list goes instead. Places are named as <see cref="RecordLimits"/> names them, as <c>units[4].liveCount</c>.
/// </summary>
public static partial class RecordFields
{
    private const int LongestShown = 24;

    private static readonly Dictionary<Type, JsonSerializerOptions> WithConverter = [];

    /// <summary>Puts each damaged value of <paramref name="root"/> right in place, and lists it as the file held it.</summary>
    public static List<MendedValue> Mend(JsonObject root, Type type, JsonObject? copy)
    {
        List<Damage> found = [];
        Walk(root, Json.Options.GetTypeInfo(type), "", found, mapKey: null, isListEntry: false);

        // From the last, so that a list's item that goes leaves the places found before it as they were.
        var mended = new List<MendedValue>();
        foreach (var damage in Enumerable.Reverse(found))
        {
            var backup = copy is null ? (Found: false, Node: null) : At(copy, damage.Place);
            var now = backup.Found ? backup.Node?.DeepClone() : damage.Default;
            var isGone = !backup.Found && damage.Default is null;
            var place = isGone ? damage.Entry ?? damage.Place : damage.Place;
            Set(root, place, now, isGone);
            mended.Insert(0, new MendedValue(place, "", Held(damage.Was), isGone ? None : Shown(now)) { IsFromBackup = backup.Found });
        }

        return mended;
    }

    /// <summary>The node at the place, and whether the text has one there at all.</summary>
    public static (bool Found, JsonNode? Node) At(JsonNode root, string place)
    {
        var node = root;
        foreach (var step in Steps(place))
        {
            switch (node)
            {
                case JsonObject record when Member(record, step.Name) is { Key: not null } member:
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
    public static void Set(JsonNode root, string place, JsonNode? value, bool isGone = false)
    {
        var steps = Steps(place).ToList();
        var parent = At(root, string.Concat(steps[..^1].Select(step => step.Text))).Node;
        var last = steps[^1].Name;
        switch (parent)
        {
            case JsonObject record when Member(record, last) is { Key: { } name }:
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

    private static void Walk(JsonNode? node, JsonTypeInfo info, string place, List<Damage> found, string? mapKey, bool isListEntry)
    {
        switch (info.Kind, node)
        {
            case (JsonTypeInfoKind.Object, JsonObject record):
                var fresh = new Lazy<object?>(() => info.CreateObject?.Invoke());
                foreach (var (name, value) in record)
                {
                    // A member that the record does not have is passed over, as reading passes it over.
                    if (info.Properties.FirstOrDefault(each => each.Set is not null && string.Equals(each.Name, name, StringComparison.OrdinalIgnoreCase)) is not { } property)
                        continue;
                    var at = place.Length == 0 ? name : $"{place}.{name}";
                    if (!IsDamaged(value, property.PropertyType, property.CustomConverter, IsNullWritten(property)))
                    {
                        Walk(value, Json.Options.GetTypeInfo(property.PropertyType), at, found, mapKey: null, isListEntry: false);
                    }
                    else if (mapKey is not null && name.Equals("id", StringComparison.OrdinalIgnoreCase) && AsKey(mapKey, property.PropertyType) is { } key)
                    {
                        // An entry of a map is kept under its id.
                        found.Add(new Damage(at, value, key));
                    }
                    else if (isListEntry && IsEntryId(property))
                    {
                        // An entry of a list is its id: a default one would stand for another entry, so without a good copy it goes.
                        found.RemoveAll(damage => damage.Place.StartsWith($"{place}.", StringComparison.Ordinal) || damage.Place.StartsWith($"{place}[", StringComparison.Ordinal));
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
                    Entry(list[index], info.ElementType!, $"{place}[{index}]", found, isPlace);
                break;
            case (JsonTypeInfoKind.Dictionary, JsonObject map):
                foreach (var (key, value) in map)
                {
                    if (IsKeyDamaged(key, info.KeyType!))
                        found.Add(new Damage($"{place}[{key}]", value, null));
                    else
                        Entry(value, info.ElementType!, $"{place}[{key}]", found, isPlace: false, key);
                }
                break;
        }
    }

    // An entry of null is no entry, whatever it would be.
    private static void Entry(JsonNode? node, Type type, string place, List<Damage> found, bool isPlace, string? mapKey = null)
    {
        if (node is null ? type != typeof(string) && Nullable.GetUnderlyingType(type) is null : IsDamaged(node, type, null, isNullWritten: false))
            found.Add(new Damage(place, node, isPlace ? JsonSerializer.SerializeToNode(Activator.CreateInstance(type), type, Json.Options) : null));
        else
            Walk(node, Json.Options.GetTypeInfo(type), place, found, mapKey, isListEntry: mapKey is null);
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
        if (type == typeof(string))
            return false;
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

    private static KeyValuePair<string, JsonNode?> Member(JsonObject record, string name) =>
        record.LastOrDefault(member => string.Equals(member.Key, name, StringComparison.OrdinalIgnoreCase));

    private static IEnumerable<(string Name, string Text)> Steps(string place) =>
        PlaceSteps().Matches(place).Select(step => (step.Groups[1].Success ? step.Groups[1].Value : step.Groups[2].Value, step.Value));

    [GeneratedRegex(@"\.?([^.\[\]]+)|\[([^\]]*)\]")]
    private static partial Regex PlaceSteps();

    /// <param name="Default">What stands in its place without a good copy; null where it goes.</param>
    private sealed record Damage(string Place, JsonNode? Was, JsonNode? Default)
    {
        /// <summary>The entry that goes in its place without a good copy, where the value is the entry's id.</summary>
        public string? Entry { get; init; }
    }
}
