using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelm.Platform;

/// <summary>JSON Web Tokens signed with a shared key, which is how the servers vouch for their replies.</summary>
public static class SignedToken
{
    public static string Sign(string payload, string key, string algorithm = "HS256")
    {
        var signed = $"{Encode($$"""{"typ":"JWT","alg":"{{algorithm}}"}""")}.{Encode(payload)}";
        return $"{signed}.{Base64Url.EncodeToString(Signature(signed, key, algorithm))}";
    }

    /// <summary>The payload's text. Throws unless the token is well formed and signed with the key.</summary>
    /// <remarks>Its expiry is left to <see cref="CheckExpiry"/>, since only the caller knows the server's time.</remarks>
    public static string Verify(string token, string key)
    {
        if (token.Trim().Split('.') is not [var header, var payload, var signature])
            throw new TokenException(TokenFault.NotAToken, "The reply is not a token of three parts.");
        var algorithm = Read(() => (string?)JsonNode.Parse(Decode(header))?["alg"]);
        var given = Read(() => Base64Url.DecodeFromChars(signature));
        var expected = Signature($"{header}.{payload}", key, algorithm);
        if (!CryptographicOperations.FixedTimeEquals(expected, given))
            throw new TokenException(TokenFault.BadSignature, "The reply's signature is wrong.");
        return Read(() => Decode(payload));
    }

    /// <summary>Throws if the payload carries an expiry ("exp") that has come by the given time; one without is good.</summary>
    /// <param name="serverTime">Seconds since 1970 by the server's clock.</param>
    public static void CheckExpiry(string payload, double serverTime)
    {
        var expiry = Read(() => JsonNode.Parse(payload) is JsonObject claims ? (double?)claims["exp"] : null);
        if (expiry <= serverTime)
        {
            throw new TokenException(TokenFault.Expired,
                $"The reply expired at {Moment(expiry.Value)}, and the server's clock reads {Moment(serverTime)}.");
        }
    }

    private static string Moment(double unixTime) =>
        DateTime.UnixEpoch.AddSeconds(Math.Clamp(unixTime, 0, 3e10))
            .ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    // Whatever cannot be decoded shows that the text is no token.
    private static T Read<T>(Func<T> decode)
    {
        try
        {
            return decode();
        }
        catch (Exception failure) when (failure is FormatException or JsonException or InvalidOperationException)
        {
            throw new TokenException(TokenFault.NotAToken, $"The reply is not a readable token. {failure.Message}");
        }
    }

    private static byte[] Signature(string signed, string key, string? algorithm)
    {
        var hash = algorithm switch
        {
            "HS256" => HashAlgorithmName.SHA256,
            "HS384" => HashAlgorithmName.SHA384,
            "HS512" => HashAlgorithmName.SHA512,
            _ => throw new TokenException(TokenFault.BadSignature, "The reply is signed with an unsupported algorithm."),
        };
        return CryptographicOperations.HmacData(hash, Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(signed));
    }

    private static string Encode(string text) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(text));

    private static string Decode(string part) => Encoding.UTF8.GetString(Base64Url.DecodeFromChars(part));
}
