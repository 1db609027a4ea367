using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kelm.Game.Foundation;

/// <summary>
/// Finds a member that this version always writes, at any depth, and that a record's text lacks: such a record was cut
/// or emptied somewhere, and reading it would leave that member at its constructor's value without a word.
/// </summary>
public static class RecordShape
{
    /// <summary>The first member that the text lacks, named by its place for the log; null when the record is whole.</summary>
    public static string? Lacking(string text, Type type)
    {
        using var document = JsonDocument.Parse(text);
        return Lacking(document.RootElement, type, "$");
    }

    /// <summary>A record that holds no member at all, as `{}`: nothing of it is left to keep.</summary>
    public static bool IsEmpty(string text)
    {
        using var document = JsonDocument.Parse(text);
        return document.RootElement is { ValueKind: JsonValueKind.Object } root && !root.EnumerateObject().Any();
    }

    private static string? Lacking(JsonElement element, Type type, string place)
    {
        var info = Json.Options.GetTypeInfo(type);
        return (info.Kind, element.ValueKind) switch
        {
            (JsonTypeInfoKind.Object, JsonValueKind.Object) => LackingMember(element, info, place),
            (JsonTypeInfoKind.Enumerable, JsonValueKind.Array) => First(
                element.EnumerateArray().Select((item, index) => Lacking(item, info.ElementType!, $"{place}[{index}]"))),
            (JsonTypeInfoKind.Dictionary, JsonValueKind.Object) => First(
                element.EnumerateObject().Select(entry => Lacking(entry.Value, info.ElementType!, $"{place}[{entry.Name}]"))),
            _ => null,
        };
    }

    private static string? LackingMember(JsonElement record, JsonTypeInfo info, string place)
    {
        // Matched without regard to case, as the reader matches them.
        var members = record.EnumerateObject()
            .GroupBy(member => member.Name, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(group => group.Key, group => group.Last().Value, StringComparer.OrdinalIgnoreCase);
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
