using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Kelm.Tests;

/// <summary>
/// A record as the game writes it, every member in place, with the values of a shorter text: a test names only what it
/// is about, and the record is not taken for a hollow one. A map or list that the text leaves out is empty, as the game
/// writes it, and not null.
/// </summary>
internal static class WholeRecord
{
    public static string Of<T>(string values)
    {
        var given = JsonNode.Parse(values)!;
        Fill(given, JsonNode.Parse(Json.Write(Json.Read(values, typeof(T))!))!, typeof(T));
        return given.ToJsonString();
    }

    // The given values stand as they are, even where the game would read them otherwise.
    private static void Fill(JsonNode given, JsonNode written, Type type)
    {
        var info = Json.Options.GetTypeInfo(type);
        if (info.Kind == JsonTypeInfoKind.Object && given is JsonObject record && written is JsonObject whole)
        {
            foreach (var (name, value) in whole)
            {
                var member = info.Properties.First(property => property.Name == name).PropertyType;
                var match = record.FirstOrDefault(each => string.Equals(each.Key, name, StringComparison.OrdinalIgnoreCase));
                if (match.Key is null)
                    record[name] = value?.DeepClone() ?? Empty(member);
                else if (match.Value is not null && value is not null)
                    Fill(match.Value, value, member);
            }
        }
        else if (info.Kind == JsonTypeInfoKind.Dictionary && given is JsonObject map && written is JsonObject wholeMap)
        {
            foreach (var (key, value) in map)
            {
                if (value is not null && wholeMap[key] is { } wholeValue)
                    Fill(value, wholeValue, info.ElementType!);
            }
        }
        else if (given is JsonArray list && written is JsonArray wholeList)
        {
            foreach (var (item, wholeItem) in list.Zip(wholeList))
            {
                if (item is not null && wholeItem is not null)
                    Fill(item, wholeItem, info.ElementType!);
            }
        }
    }

    private static JsonNode? Empty(Type type) => Json.Options.GetTypeInfo(type).Kind switch
    {
        JsonTypeInfoKind.Dictionary => new JsonObject(),
        JsonTypeInfoKind.Enumerable when type != typeof(string) => new JsonArray(),
        _ => null,
    };
}
