using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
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

    /// <summary>The payload's text. Throws unless the token is well formed, signed with the key and not expired.</summary>
    public static string Verify(string token, string key, DateTime utcNow)
    {
        if (token.Trim().Split('.') is not [var header, var payload, var signature])
            throw new FormatException("The reply is not a token of three parts.");
        var algorithm = (string?)JsonNode.Parse(Decode(header))?["alg"];
        var expected = Signature($"{header}.{payload}", key, algorithm);
        if (!CryptographicOperations.FixedTimeEquals(expected, Base64Url.DecodeFromChars(signature)))
            throw new CryptographicException("The reply's signature is wrong.");

        var text = Decode(payload);
        if (JsonNode.Parse(text) is JsonObject claims && (double?)claims["exp"] <= (utcNow - DateTime.UnixEpoch).TotalSeconds)
            throw new CryptographicException("The reply has expired.");
        return text;
    }

    private static byte[] Signature(string signed, string key, string? algorithm)
    {
        var hash = algorithm switch
        {
            "HS256" => HashAlgorithmName.SHA256,
            "HS384" => HashAlgorithmName.SHA384,
            "HS512" => HashAlgorithmName.SHA512,
            _ => throw new CryptographicException("The reply is signed with an unsupported algorithm."),
        };
        return CryptographicOperations.HmacData(hash, Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(signed));
    }

    private static string Encode(string text) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(text));

    private static string Decode(string part) => Encoding.UTF8.GetString(Base64Url.DecodeFromChars(part));
}
