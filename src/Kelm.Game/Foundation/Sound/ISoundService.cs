/*
 * Lets callers play one-shot effects and read or set muting.
 */
namespace Kelm.Game.Foundation;

public interface ISoundService : IGameService
{
    bool IsMute { get; }

    void PlayOneShot(SoundName soundName);

    void SetMute(bool value);
}
