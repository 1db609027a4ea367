using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelm.Game.Foundation;

/// <summary>
/// A record's text read as a tree, in one pass and however it is nested. A key written twice in an object keeps its last
/// copy, as at the top of the file, and the copy that it replaced is listed for the walk of the record to tell. A value
/// nested past what the game's reader takes is cut there, so that it costs its own place alone.
/// </summary>
public sealed class RecordText
{
    // The game's reader goes 64 deep; a few steps are left for what the cut value lies in.
    private const int Deepest = 60;

    private static readonly JsonReaderOptions Reading = new() { MaxDepth = int.MaxValue };

    private readonly Dictionary<JsonObject, List<(string Key, JsonNode? Was)>> twice = new(ReferenceEqualityComparer.Instance);

    private RecordText(JsonObject root) => Root = root;

    public JsonObject Root { get; }

    /// <summary>Whether <see cref="Root"/> holds just what the text does, so that the text itself may be read instead.</summary>
    public bool IsAsWritten { get; set; } = true;

    /// <summary>The copies of a key of the object that a later one replaced, in the order written.</summary>
    public IReadOnlyList<(string Key, JsonNode? Was)> Replaced(JsonObject node) => twice.GetValueOrDefault(node) ?? [];

    /// <summary>Throws <see cref="JsonException"/> for text that is not one JSON object.</summary>
    public static RecordText Parse(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), Reading);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("the text is no record");
        var parsed = new RecordText(new JsonObject());
        var open = new Stack<(JsonNode Node, string? Name)>([(parsed.Root, null)]);
        string? name = null;
        while (open.Count > 0 && reader.Read())
        {
            JsonNode? value;
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    name = reader.GetString();
                    continue;
                case JsonTokenType.StartObject or JsonTokenType.StartArray when reader.CurrentDepth >= Deepest:
                    reader.Skip();
                    (value, parsed.IsAsWritten) = (null, false);
                    break;
                case JsonTokenType.StartObject:
                    open.Push((new JsonObject(), name));
                    continue;
                case JsonTokenType.StartArray:
                    open.Push((new JsonArray(), name));
                    continue;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    (value, name) = open.Pop();
                    if (open.Count == 0)
                        continue;
                    break;
                case JsonTokenType.String:
                    value = JsonValue.Create(reader.GetString());
                    break;
                case JsonTokenType.True or JsonTokenType.False:
                    value = JsonValue.Create(reader.GetBoolean());
                    break;
                case JsonTokenType.Null:
                    value = null;
                    break;
                default:
                    // A number keeps its spelling, which tells a whole number from a fraction.
                    value = JsonValue.Create(JsonElement.ParseValue(ref reader));
                    break;
            }
            parsed.Add(open.Peek().Node, name, value);
        }

        // The reader refuses anything after the object.
        reader.Read();
        return parsed;
    }

    private void Add(JsonNode parent, string? name, JsonNode? value)
    {
        if (parent is JsonArray list)
        {
            list.Add(value);
            return;
        }

        var record = (JsonObject)parent;
        if (record.TryGetPropertyValue(name!, out var was))
        {
            record.Remove(name!);
            IsAsWritten = false;
            (twice.TryGetValue(record, out var replaced) ? replaced : twice[record] = []).Add((name!, was));
        }
        record[name!] = value;
    }
}
