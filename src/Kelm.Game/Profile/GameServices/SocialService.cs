/*
 * Accepts a set-up call and does nothing with its data.
 */
namespace Kelm.Game.Profile;

// PENDING(profile): sign-in.
public sealed class SocialService : GameBehaviour, ISocialService
{
    public void Setup(object? data) { }
}
