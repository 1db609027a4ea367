/*
 * Carries the mute choice between SoundService and its stored record.
 */
namespace Kelm.Game.Foundation;

public sealed class SoundServiceSave
{
    public bool isMute;
}
