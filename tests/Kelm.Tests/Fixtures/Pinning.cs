using System.Text.Json.Nodes;

namespace Kelm.Tests;

/// <summary>Fixes cells of a shipped table for one run. Call it in <see cref="DriverOptions.BeforeLaunch"/>.</summary>
internal static class Pinning
{
    /// <summary>Hands over each row with its position; a table that is one object is its own only row.</summary>
    public static void Pin(string table, Action<int, JsonObject> change)
    {
        var path = $"Data/{table}";
        var root = JsonNode.Parse(Resources.LoadText(path)!)!;
        foreach (var (index, row) in Rows(root).Index())
            change(index, row);
        Resources.ReplaceText(path, root.ToJsonString());
    }

    public static IEnumerable<JsonObject> Rows(JsonNode? table) =>
        table is JsonObject only ? [only] : table?.AsArray().OfType<JsonObject>() ?? [];
}
