using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelm.Tools;

/// <summary>The ways in which a JSON text can be wrong, each with a name.</summary>
internal static class JsonDamage
{
    public static IEnumerable<(string Name, string Text)> All(string text) => Cuts(text).Concat(Members(text));

    public static IEnumerable<(string Name, string Text)> Cuts(string text) =>
        [("empty", ""), ("cut early", text[..1]), ("cut halfway", text[..(text.Length / 2)]), ("cut late", text[..^1])];

    /// <summary>
    /// The names of those damages that leave a record without one of its members, at any depth, unlike those that take an
    /// entry from a list or a map, which may well be as short as that.
    /// </summary>
    public static IEnumerable<string> Hollowing(string text) =>
        Below(JsonNode.Parse(text)!)
            .Where(each => each.Parent is JsonObject record && !IsMap(record))
            .Select(each => $"{each.Parent.GetPath()}/{each.Place} missing")
            .Append("$ = {}");

    /// <summary>Every member at every depth, missing or replaced in turn.</summary>
    private static IEnumerable<(string Name, string Text)> Members(string text)
    {
        var root = JsonNode.Parse(text)!;
        foreach (var value in Replacements(root))
            yield return ($"$ = {Shown(value)}", value);

        foreach (var (node, parent, place) in Below(root))
        {
            var path = $"{parent.GetPath()}/{place}";
            yield return ($"{path} missing", Changed(root, parent, copy => Remove(copy, place)));
            foreach (var value in Replacements(node))
                yield return ($"{path} = {Shown(value)}",
                    Changed(root, parent, copy => Set(copy, place, JsonNode.Parse(value))));
            if (IsMap(parent) && int.TryParse((string)place, out _))
                yield return ($"{path} under 9999", Changed(root, parent, copy => Set(copy, "9999", node?.DeepClone())));
            if (parent is JsonArray)
                yield return ($"{path} twice", Changed(root, parent, copy => copy.AsArray().Add(node?.DeepClone())));
        }
    }

    private static string Shown(string value) => value.Replace('"', '\'');

    private static string[] Replacements(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.Object => ["null", "{}", "[]"],
        JsonValueKind.Array => ["null", "[]", "7"],
        JsonValueKind.Number => ["null", "\"x\"", "-1", "9999", "99999999999", "\"NaN\""],
        JsonValueKind.String => ["null", "\"x\"", "9999"],
        JsonValueKind.True or JsonValueKind.False => ["null", "\"x\""],
        _ => ["{}", "7"],
    };

    private static bool IsMap(JsonNode node) =>
        node is JsonObject map && map.All(entry => int.TryParse(entry.Key, out _) || entry.Value is JsonObject);

    private static IEnumerable<(JsonNode? Node, JsonNode Parent, object Place)> Below(JsonNode parent)
    {
        List<(object Place, JsonNode? Node)> children = parent switch
        {
            JsonObject record => [.. record.Select(member => ((object)member.Key, member.Value))],
            JsonArray list => [.. list.Select((item, index) => ((object)index, item))],
            _ => [],
        };

        // The first and the last entry of a list or map stand for all, but every cell of a table's row has its own meaning.
        var isRow = parent is JsonArray { Parent: JsonArray { Parent: JsonObject } };
        if (children.Count > 2 && (IsMap(parent) || parent is JsonArray) && !isRow)
            children = [children[0], children[^1]];

        foreach (var (place, node) in children)
        {
            yield return (node, parent, place);
            foreach (var below in node is null ? [] : Below(node))
                yield return below;
        }
    }

    private static string Changed(JsonNode root, JsonNode target, Action<JsonNode> change)
    {
        var copy = root.DeepClone();
        change(Twin(target));
        return copy.ToJsonString();

        JsonNode Twin(JsonNode node) => node.Parent switch
        {
            null => copy,
            JsonArray list => Twin(list)[node.GetElementIndex()]!,
            var record => Twin(record)[node.GetPropertyName()]!,
        };
    }

    private static void Remove(JsonNode parent, object place)
    {
        if (place is int index)
            parent.AsArray().RemoveAt(index);
        else
            parent.AsObject().Remove((string)place);
    }

    private static void Set(JsonNode parent, object place, JsonNode? value)
    {
        if (place is int index)
            parent[index] = value;
        else
            parent[(string)place] = value;
    }
}
