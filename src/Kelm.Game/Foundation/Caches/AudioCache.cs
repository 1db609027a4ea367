/*
 * Keeps audio clips by sound name, loading each through Resources from the path added for it.
 */
namespace Kelm.Game.Foundation;

public sealed class AudioCache() : ResourceCache<SoundName, AudioClip>(Resources.LoadClip);
