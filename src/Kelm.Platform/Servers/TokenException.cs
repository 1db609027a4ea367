using System.Security.Cryptography;

namespace Kelm.Platform;

/// <summary>A signed reply that was refused, and why.</summary>
public sealed class TokenException(TokenFault fault, string message) : CryptographicException(message)
{
    public TokenFault Fault { get; } = fault;
}
