using System.Collections.Concurrent;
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
    // What this version writes of each type, with what marks a member that older saves lack.
    private static readonly ConcurrentDictionary<JsonTypeInfo, List<(JsonPropertyInfo Property, OlderSavesLackAttribute? Mark)>> Written = new();

    /// <summary>The first member that the record lacks, named by its place for the log; null when the record is whole.</summary>
    public static string? Lacking(JsonObject root, Type type) => Missing(root, type) is { } place ? $"${place} is missing" : null;

    // The place of the first member missing below the node, named only once one is found, since nearly every record is whole.
    private static string? Missing(JsonNode? node, Type type)
    {
        var info = Json.Options.GetTypeInfo(type);
        switch (info.Kind, node)
        {
            case (JsonTypeInfoKind.Object, JsonObject record):
                return LackingMember(record, info);
            case (JsonTypeInfoKind.Enumerable, JsonArray list):
                for (var index = 0; index < list.Count; index++)
                {
                    if (Missing(list[index], info.ElementType!) is { } below)
                        return $"[{index}]{below}";
                }
                return null;
            case (JsonTypeInfoKind.Dictionary, JsonObject map):
                foreach (var (key, value) in map)
                {
                    if (Missing(value, info.ElementType!) is { } below)
                        return $"[{key}]{below}";
                }
                return null;
            default:
                return null;
        }
    }

    private static string? LackingMember(JsonObject record, JsonTypeInfo info)
    {
        // Matched without regard to case, as the reader matches them.
        var members = new Dictionary<string, JsonNode?>(record.Count, StringComparer.OrdinalIgnoreCase);
        foreach (var (name, value) in record)
            members[name] = value;
        // An older record still holds something, so an empty one is hollow all the same.
        var written = Written.GetOrAdd(info, type => [.. type.Properties.Where(property => property.Get is not null).Select(property => (property, Mark(property)))]);
        if (members.Count > 0 && written.Any(each => each.Mark is { MarksTheOlderRecord: true } && !members.ContainsKey(each.Property.Name)))
            return null;

        foreach (var (property, mark) in written)
        {
            if (!members.TryGetValue(property.Name, out var value))
            {
                if (mark is null)
                    return $".{property.Name}";
            }
            else if (Missing(value, property.PropertyType) is { } below)
            {
                return $".{property.Name}{below}";
            }
        }

        return null;
    }

    private static OlderSavesLackAttribute? Mark(JsonPropertyInfo property) =>
        (property.AttributeProvider as MemberInfo)?.GetCustomAttribute<OlderSavesLackAttribute>();
}
