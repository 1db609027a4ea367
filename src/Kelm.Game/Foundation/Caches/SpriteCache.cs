/*
 * Keeps sprites by string key, loading each through Resources from the path added for it.
 */
namespace Kelm.Game.Foundation;

public sealed class SpriteCache() : ResourceCache<string, Sprite>(Resources.LoadSprite)
{
    /// <summary>
    /// A null is not kept, so a path added later still takes effect on the next read.
    /// </summary>
    public Sprite? Transparent => field ??= GetObject("transparent");
}
