/*
 * Saves the unique ids of earned badges; null loads as none.
 */
namespace Kelm.Game.Profile;

public sealed class BadgeServiceSave
{
    public List<int>? badges;
}
