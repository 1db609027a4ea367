/*
 * Holds an id and a name, both changeable after construction.
 */
namespace Kelm.Game.Profile;

public class AchievmentInfo(int id, string name) : IAchievment
{
    public int Id { get; set; } = id;
    public string Name { get; set; } = name;
}
