using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelm.Game.Store;

/// <summary>The promo server's reply.</summary>
public sealed class RedeemResult
{
    // Required, or any JSON error page would read as the first status, which is success.
    public required RedeemStatus Status { get; init; }
    public string? Message { get; init; }

    /// <summary>The coins granted.</summary>
    public double Value { get; init; }

    /// <summary>Null for a reply that is not a result.</summary>
    public static RedeemResult? Read(string? reply)
    {
        try
        {
            return string.IsNullOrWhiteSpace(reply) ? null : Json.Read<RedeemResult>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

[JsonConverter(typeof(JsonStringEnumConverter<RedeemStatus>))]
public enum RedeemStatus
{
    OK = 0,
    AlreadyUsed = 1,
    Expired = 2,
    FailUnknown = 3,
    NotFound = 4,
}
