/*
 * Gives read access to an achievement's id and name.
 */
namespace Kelm.Game.Profile;

public interface IAchievment
{
    int Id { get; }
    string Name { get; }
}
