using System.Globalization;
using System.Text.Json;

namespace Kelm.Game.Data;

/// <summary>
/// Opens the signed envelope in which the time and balance servers reply. A reply's expiry is judged by the server's
/// time, never by the computer's clock, which is the very clock that the time server is there to stand in for.
/// </summary>
public static class ServerReply
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Lets a routine go on once the time server has been heard, so that there is a time to judge replies by.</summary>
    public static Wait ClockReady => Wait.Until(() => Clock is { IsValid: true });

    private static ITimeService? Clock => GameServices.InstanceOrNull?.TimeService;

    private static string Key => PlatformServices.Current.Settings.ServerKey;

    /// <summary>The payload of a reply's body. Throws unless it is signed with the shared key and, by the synchronised
    /// clock, not expired; call it once <see cref="ClockReady"/> holds.</summary>
    public static string Decode(string? body)
    {
        var payload = SignedToken.Verify(body ?? "", Key);
        SignedToken.CheckExpiry(payload, Clock?.UnixTime ?? throw new InvalidOperationException("There is no server clock."));
        return payload;
    }

    /// <summary>The time that a reply of the time server carries, which is also the time its expiry is judged by.</summary>
    public static DateTime DecodeTime(string? body)
    {
        var payload = SignedToken.Verify(body ?? "", Key);
        var text = Data(payload).GetProperty("sts").GetString() ?? "";
        var time = DateTime.ParseExact(text, TimeFormat, CultureInfo.InvariantCulture);

        // Near the ends of the calendar there is no room to add a cool-down or take one away.
        if (time.Year is < 1970 or >= 3000)
            throw new FormatException($"The time {text} is out of range.");
        SignedToken.CheckExpiry(payload, KelmUtils.GetUnixTimeFor(time));
        return time;
    }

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
