namespace Kelm.Game.Data;

/// <summary>The text key of a status level's name.</summary>
public sealed record StatusNameData(int Status, string Name);

public sealed class StatusNameJsonData
{
    public int status;
    public string name = "";
}
