/*
 * Acts as a converter factory for System.Text.Json: the serializer asks the outer class whether it
 * handles a type, and for an enum gets a nested converter closed over that enum. Writing emits the
 * member's name, while reading takes a name in any letter case or an int. Other input ends in a
 * JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelm.Game.Foundation;

/// <summary>Put on an enum field to store it by name instead of by number. Either form is read.</summary>
public sealed class StringEnumConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(ByName<>).MakeGenericType(typeToConvert))!;

    private sealed class ByName<T> : JsonConverter<T>
        where T : struct, Enum
    {
        /// <summary>
        /// A string that matches no member fails its when clause and falls to the last arm, as does
        /// a number that is no int, such as 1.5. A number without a member is still cast and
        /// returned.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.String when Enum.TryParse<T>(reader.GetString(), ignoreCase: true, out var value) => value,
                JsonTokenType.Number when reader.TryGetInt32(out var number) => (T)Enum.ToObject(typeof(T), number),
                JsonTokenType.Null => throw new JsonException($"Cannot convert null value to {typeof(T).Name}."),
                var token => throw new JsonException($"Unexpected token {token} when parsing enum."),
            };

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
