using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Kelm.Game.Foundation;

/// <summary>
/// Finds a member that this version always writes, at any depth, and that a record's text lacks: such a record was cut
/// or emptied somewhere, and reading it would leave that member at its constructor's value without a word.
/// </summary>
public static class RecordShape
{
    /// <summary>The first member that the record lacks, named by its place for the log; null when the record is whole.</summary>
    public static string? Lacking(JsonObject root, Type type) => Lacking(root, type, "$");

    private static string? Lacking(JsonNode? node, Type type, string place)
    {
        var info = Json.Options.GetTypeInfo(type);
        return (info.Kind, node) switch
        {
            (JsonTypeInfoKind.Object, JsonObject record) => LackingMember(record, info, place),
            (JsonTypeInfoKind.Enumerable, JsonArray list) => First(
                list.Select((item, index) => Lacking(item, info.ElementType!, $"{place}[{index}]"))),
            (JsonTypeInfoKind.Dictionary, JsonObject map) => First(
                map.Select(entry => Lacking(entry.Value, info.ElementType!, $"{place}[{entry.Key}]"))),
            _ => null,
        };
    }

    private static string? LackingMember(JsonObject record, JsonTypeInfo info, string place)
    {
        // Matched without regard to case, as the reader matches them.
        var members = new Dictionary<string, JsonNode?>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, value) in record)
            members[name] = value;
        // An older record still holds something, so an empty one is hollow all the same.
        var written = info.Properties.Where(property => property.Get is not null).ToList();
        if (members.Count > 0
            && written.Any(property => Mark(property) is { MarksTheOlderRecord: true } && !members.ContainsKey(property.Name)))
            return null;

        foreach (var property in written)
        {
            if (!members.TryGetValue(property.Name, out var value))
            {
                if (Mark(property) is null)
                    return $"{place}.{property.Name} is missing";
            }
            else if (Lacking(value, property.PropertyType, $"{place}.{property.Name}") is { } lacking)
            {
                return lacking;
            }
        }

        return null;
    }

    private static OlderSavesLackAttribute? Mark(JsonPropertyInfo property) =>
        (property.AttributeProvider as MemberInfo)?.GetCustomAttribute<OlderSavesLackAttribute>();

    private static string? First(IEnumerable<string?> found) => found.FirstOrDefault(each => each is not null);
}
