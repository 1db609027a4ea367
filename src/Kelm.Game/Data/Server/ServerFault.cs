namespace Kelm.Game.Data;

/// <summary>Why a request to the time or balance server brought nothing that the game can use.</summary>
public enum ServerFault
{
    None,
    CannotConnect,
    TimedOut,

    /// <summary>The server answered 401 or 403: it does not accept the login of the settings.</summary>
    LoginRefused,
    HttpStatus,
    NotAToken,
    BadSignature,
    Expired,

    /// <summary>A reply that the game cannot use: from the time and balance servers, one signed but without the data
    /// asked for.</summary>
    Unreadable,
}
