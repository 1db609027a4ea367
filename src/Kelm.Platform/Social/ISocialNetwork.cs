namespace Kelm.Platform;

/// <summary>A social network that the player can log in to.</summary>
public interface ISocialNetwork
{
    /// <summary>Null while the player is not logged in.</summary>
    SocialLogin? Login { get; }

    void Initialize();

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLogin> succeeded, Action<SocialError> failed);
}

public sealed record SocialLogin(string UserId, IReadOnlyList<string> Permissions);

public sealed record SocialError(int Code, string Message);
