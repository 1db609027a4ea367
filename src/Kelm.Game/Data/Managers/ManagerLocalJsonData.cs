namespace Kelm.Game.Data;

/// <summary>A manager's name and portraits on each planet.</summary>
public sealed class ManagerLocalJsonData
{
    public int id;
    public List<ManagerIconJsonData> icons = [];
    public List<ObjectName> names = [];

    public Option<ObjectName> GetName(int planetId) => Option.From(names.Find(name => name.planet_id == planetId));
}
