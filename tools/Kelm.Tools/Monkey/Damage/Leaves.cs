using System.Globalization;
using System.Text.Json.Nodes;

namespace Kelm.Tools;

/// <summary>
/// A store's values as the JSON of each value at the bottom of its records, by its place: the key, then each member's
/// name or each entry's index, with <see cref="Separator"/> between.
/// </summary>
internal static class Leaves
{
    public const char Separator = '/';

    public static Dictionary<string, string> Of(IReadOnlyDictionary<string, object> values)
    {
        var leaves = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in values)
            Add(leaves, key, Node(value));
        return leaves;
    }

    /// <summary>Whether a leaf is the value at the place, or lies below it.</summary>
    public static bool IsAt(string leaf, string place) =>
        leaf.StartsWith(place, StringComparison.Ordinal) && (leaf.Length == place.Length || leaf[place.Length] == Separator);

    /// <summary>A place's parent and its last step.</summary>
    public static (string Parent, string Step) Split(string place) =>
        place.LastIndexOf(Separator) is var at and >= 0 ? (place[..at], place[(at + 1)..]) : ("", place);

    /// <summary>How many entries the leaves hold under the place of a list or a map.</summary>
    public static int Entries(Dictionary<string, string> leaves, string place) =>
        leaves.Keys.Where(leaf => leaf.Length > place.Length && IsAt(leaf, place))
            .Select(leaf => leaf[(place.Length + 1)..].Split(Separator)[0]).Distinct().Count();

    /// <summary>
    /// Where a leaf is once the entry at <paramref name="index"/> of the list went: an entry after it is one place up.
    /// </summary>
    public static string Shifted(string leaf, string list, int index)
    {
        if (leaf.Length <= list.Length || !IsAt(leaf, list))
            return leaf;
        var rest = leaf[(list.Length + 1)..];
        var step = rest.Split(Separator)[0];
        return int.TryParse(step, CultureInfo.InvariantCulture, out var at) && at > index
            ? $"{list}{Separator}{at - 1}{rest[step.Length..]}"
            : leaf;
    }

    /// <summary>The leaves at the place or below it.</summary>
    public static Dictionary<string, string> At(Dictionary<string, string> leaves, string place) =>
        leaves.Where(leaf => IsAt(leaf.Key, place)).ToDictionary(StringComparer.Ordinal);

    private static JsonNode? Node(object value) => value switch
    {
        string text when text.StartsWith('{') || text.StartsWith('[') => Parsed(text) ?? JsonValue.Create(text),
        string text => JsonValue.Create(text),
        StrayValue stray => Parsed(stray.Json) ?? JsonValue.Create(stray.Json),
        _ => JsonValue.Create(Convert.ToString(value, CultureInfo.InvariantCulture)),
    };

    private static JsonNode? Parsed(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static void Add(Dictionary<string, string> leaves, string place, JsonNode? node)
    {
        switch (node)
        {
            case JsonObject { Count: > 0 } record:
                foreach (var (name, member) in record)
                    Add(leaves, $"{place}{Separator}{name}", member);
                break;
            case JsonArray { Count: > 0 } list:
                foreach (var (index, item) in list.Index())
                    Add(leaves, $"{place}{Separator}{index}", item);
                break;
            default:
                leaves[place] = node?.ToJsonString() ?? "null";
                break;
        }
    }
}
