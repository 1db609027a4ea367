using System.Text.Json;

namespace Kelm.Game.Data;

/// <summary>Opens the signed envelope in which the time and balance servers reply.</summary>
public static class ServerReply
{
    /// <summary>The payload of a reply's body. Throws unless it is signed with the shared key.</summary>
    public static string Decode(string? body) =>
        SignedToken.Verify(body ?? "", PlatformServices.Current.Settings.ServerKey, Clock.UtcNow);

    /// <summary>Throws unless the payload is a JSON object.</summary>
    public static JsonElement Parse(string payload)
    {
        var root = JsonSerializer.Deserialize<JsonElement>(payload);
        return root.ValueKind == JsonValueKind.Object ? root : throw new JsonException("The payload is not a JSON object.");
    }

    /// <summary>What a payload carries. Throws if it carries nothing.</summary>
    public static JsonElement Data(JsonElement payload) => payload.GetProperty("response").GetProperty("data");

    public static JsonElement Data(string payload) => Data(Parse(payload));
}
