/*
 * Turns the JSON text of one recipe into a Recipe record by walking the parsed document by hand.
 * Read handles the root object and hands each layer to Layer, which passes colours and motion on
 * to their own readers. The small readers at the end check the kind of a JSON value before taking
 * it, so a wrong kind, an unknown name or a missing required member ends the whole read with a
 * JsonException. Nothing is shared between calls.
 */
using System.Text.Json;

namespace Kelm.Engine;

/// <summary>
/// Reads a recipe member by member. The general serialiser compiles code for each of the recipe's types on first use,
/// which held up the first sprites of a launch for tens of milliseconds.
/// </summary>
/// <remarks>Names are read without regard to case; a member that is not known, or of the wrong kind, is refused.</remarks>
internal static class RecipeReader
{
    public static Recipe Read(string json)
    {
        // The elements below read from this document's memory, so whatever the recipe keeps has to
        // be copied into strings, numbers and arrays before the document is disposed at the end of
        // the method.
        using var document = JsonDocument.Parse(json);
        RecipeLayer[]? layers = null;
        float[]? frame = null;
        foreach (var member in Members(document.RootElement))
        {
            // Members may come in any order. If one is repeated, the later value replaces the
            // earlier.
            if (Is(member, "layers"))
                layers = ListOf(member.Value, Layer);
            else if (Is(member, "frame"))
                frame = ListOf(member.Value, Float);
            else
                throw Unknown(member);
        }
        // A "layers" that is null counts as missing, while an empty list passes. The frame is
        // optional and its length is not checked here; RecipeSource uses it only when it holds
        // four numbers.
        return new Recipe(layers ?? throw Missing("layers"), frame);
    }

    private static RecipeLayer Layer(JsonElement element)
    {
        // Starting from the defaults declared on RecipeLayer means that a member left out keeps
        // them, such as a scale of 1. The sprite's name is held apart so that its absence can be
        // noticed after the loop.
        var layer = new RecipeLayer("");
        string? sprite = null;
        foreach (var member in Members(element))
        {
            var value = member.Value;
            if (Is(member, "sprite"))
                sprite = Text(value);
            else if (Is(member, "at"))
                layer = layer with { At = ListOf(value, Float) };
            else if (Is(member, "scale"))
                layer = layer with { Scale = Float(value) };
            else if (Is(member, "flip"))
                layer = layer with { Flip = Bool(value) };
            else if (Is(member, "rotate"))
                layer = layer with { Rotate = Float(value) };
            else if (Is(member, "colors"))
                layer = layer with { Colors = Colors(value) };
            else if (Is(member, "ramp"))
                layer = layer with { Ramp = ListOf(value, Text) };
            else if (Is(member, "motion"))
                layer = layer with { Motion = value.ValueKind == JsonValueKind.Null ? null : Motion(value) };
            else
                throw Unknown(member);
        }
        // Text refuses a JSON null, so a null here can only mean that the member was absent.
        return layer with { Sprite = sprite ?? throw Missing("sprite") };
    }

    private static PartMotion Motion(JsonElement element)
    {
        // Nullable, because a plain enum would start at its zero value and a motion without a kind
        // would pass unnoticed.
        MotionKind? kind = null;
        float rate = 1, amount = 0, phase = 0;
        foreach (var member in Members(element))
        {
            if (Is(member, "kind"))
                kind = Kind(member.Value);
            else if (Is(member, "rate"))
                rate = Float(member.Value);
            else if (Is(member, "amount"))
                amount = Float(member.Value);
            else if (Is(member, "phase"))
                phase = Float(member.Value);
            else
                throw Unknown(member);
        }
        return new PartMotion(kind ?? throw Missing("kind"), rate, amount, phase);
    }

    private static MotionKind Kind(JsonElement element)
    {
        var name = Text(element);
        // Matching against the names keeps out texts that Enum.Parse alone would accept, such as a
        // number or a list with commas.
        foreach (var kind in Enum.GetNames(typeof(MotionKind)))
        {
            if (kind.Equals(name, StringComparison.OrdinalIgnoreCase))
                return (MotionKind)Enum.Parse(typeof(MotionKind), kind);
        }
        throw new JsonException($"\"{name}\" is not a kind of motion.");
    }

    private static Dictionary<string, string>? Colors(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Null)
            return null;
        // The keys stay as written and, unlike member names, keep their case. They become colours
        // only in Recoloring.Around.
        var colors = new Dictionary<string, string>();
        foreach (var member in Members(element))
            colors[member.Name] = Text(member.Value);
        return colors;
    }

    private static bool Is(JsonProperty member, string name) => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Checking the kind first gives an error that quotes the value, where EnumerateObject would
    /// raise an InvalidOperationException.
    /// </summary>
    private static JsonElement.ObjectEnumerator Members(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object ? element.EnumerateObject() : throw Wrong(element, "an object");

    private static int Length(JsonElement element) =>
        element.ValueKind == JsonValueKind.Array ? element.GetArrayLength() : throw Wrong(element, "a list");

    // A loop rather than a query, whose code over these types would be compiled on first use.
    private static T[]? ListOf<T>(JsonElement element, Func<JsonElement, T> read)
    {
        if (element.ValueKind == JsonValueKind.Null)
            return null;
        // Length refuses anything but a list. Only the list itself may be null: a null inside it,
        // as in [1, null], is passed to the item reader, which refuses it.
        var items = new T[Length(element)];
        var index = 0;
        foreach (var item in element.EnumerateArray())
            items[index++] = read(item);
        return items;
    }

    /// <summary>
    /// A number too large for a float, such as 1e50, can be read as infinity, hence the test for a
    /// finite value. A number in quotes is a text to JSON and is refused.
    /// </summary>
    private static float Float(JsonElement element) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var value) && float.IsFinite(value)
            ? value
            : throw Wrong(element, "a number");

    private static bool Bool(JsonElement element) => element.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? element.GetBoolean()
        : throw Wrong(element, "true or false");

    private static string Text(JsonElement element) =>
        element.ValueKind == JsonValueKind.String ? element.GetString()! : throw Wrong(element, "a text");

    private static JsonException Wrong(JsonElement element, string wanted) => new($"{element.GetRawText()} is not {wanted}.");

    private static JsonException Unknown(JsonProperty member) => new($"A recipe has no member \"{member.Name}\".");

    private static JsonException Missing(string name) => new($"A recipe lacks \"{name}\".");
}
