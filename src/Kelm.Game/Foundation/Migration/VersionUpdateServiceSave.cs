/*
 * Carries VersionUpdateService's flags to and from the save, by migration key.
 */
namespace Kelm.Game.Foundation;

public sealed class VersionUpdateServiceSave
{
    public Dictionary<string, bool>? updateFlags;
}
