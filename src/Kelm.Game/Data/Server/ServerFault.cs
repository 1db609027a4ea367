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

    /// <summary>Signed, but without the data the request asks for.</summary>
    Unreadable,
}
