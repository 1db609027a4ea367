/*
 * Simulates a social log-in: LogIn opens a confirmation screen, and the player's choice comes back
 * through the callback queue to one of the two callbacks.
 */
namespace Kelm.Platform;

/// <summary>A log-in that only asks the player to confirm or cancel.</summary>
public sealed class LocalSocialNetwork(string name, PlatformLayer layer, CallbackQueue callbacks) : ISocialNetwork
{
    public const string FirstName = "Friendport";
    public const string SecondName = "Honk";

    private static readonly SocialError Cancelled = new(1, "The player cancelled the log-in");

    internal event Action? Initialized;

    public SocialLogin? Login { get; private set; }

    public void Initialize() => Initialized?.Invoke();

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLogin> succeeded, Action<SocialError> failed)
    {
        layer.Show(screens => screens.LogIn(name, confirmed => callbacks.Post(() => Answer(confirmed))));

        void Answer(bool confirmed)
        {
            // Login is set before the callback runs and lists all requested permissions as
            // granted. Cancelling leaves an earlier Login in place.
            if (confirmed)
                succeeded(Login = new SocialLogin("local-player", readPermissions));
            else
                failed(Cancelled);
        }
    }
}
