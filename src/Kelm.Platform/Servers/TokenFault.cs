namespace Kelm.Platform;

/// <summary>Why a signed reply was refused.</summary>
public enum TokenFault
{
    NotAToken,
    BadSignature,
    Expired,
}
