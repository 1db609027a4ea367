using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kelm.Game.Foundation;

/// <summary>The one JSON dialect of saves and tables: public members by name, read without regard to case.</summary>
public static class Json
{
    private const string NotANumber = "\"NaN\"";

    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,

        // Named, so that a record's shape can be asked for before anything was read.
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    public static string Write(object value)
    {
        try
        {
            if (RecordWriters.Default.GetTypeInfo(value.GetType()) is { } writer)
                return JsonSerializer.Serialize(value, writer);
        }
        catch (ArgumentException)
        {
            // The compiled writers refuse an infinity or a NaN, which the general one spells out.
        }

        return JsonSerializer.Serialize(value, value.GetType(), Options);
    }

    /// <summary>Null for the text "null"; throws <see cref="JsonException"/> for a text that does not fit.</summary>
    public static T? Read<T>(string text) => Refusing(() => JsonSerializer.Deserialize<T>(text, Options));

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string text, Type type) => Refusing(() => JsonSerializer.Deserialize(text, type, Options));

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(JsonNode node, Type type) => Refusing(() => node.Deserialize(type, Options));

    /// <summary>Throws for a record that holds a NaN, which must never replace a good one.</summary>
    public static string WriteRecord(object record) =>
        Write(record) is var text && !text.Contains(NotANumber) ? text : throw new JsonException("The record holds a NaN.");

    // Without generated code, members are set by reflection, which wraps the JsonException of a setter that refuses a value.
    private static T Refusing<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is JsonException refused)
        {
            ExceptionDispatchInfo.Throw(refused);
            throw;
        }
    }
}
