using System.Text.Json.Nodes;

namespace Kelm.Tests;

/// <summary>
/// A record as the game writes it, every member in place, with the values of a shorter text: a test names only what it
/// is about, and the record is not taken for a hollow one.
/// </summary>
internal static class WholeRecord
{
    public static string Of<T>(string values)
    {
        var given = JsonNode.Parse(values)!;
        Fill(given, JsonNode.Parse(Json.Write(Json.ReadRecord(values, typeof(T))!))!);
        return given.ToJsonString();
    }

    // The given values stand as they are, even where the game would read them otherwise.
    private static void Fill(JsonNode given, JsonNode written)
    {
        if (given is JsonObject record && written is JsonObject whole)
        {
            foreach (var (name, value) in whole)
            {
                var match = record.FirstOrDefault(member => string.Equals(member.Key, name, StringComparison.OrdinalIgnoreCase));
                if (match.Key is null)
                    record[name] = value?.DeepClone();
                else if (match.Value is not null && value is not null)
                    Fill(match.Value, value);
            }
        }
        else if (given is JsonArray list && written is JsonArray wholeList)
        {
            foreach (var (item, wholeItem) in list.Zip(wholeList))
            {
                if (item is not null && wholeItem is not null)
                    Fill(item, wholeItem);
            }
        }
    }
}
