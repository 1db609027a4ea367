namespace Kelm.Game.Data;

/// <summary>One manager's balance. A manager has the id of the generator it runs.</summary>
public sealed class ManagerData(ManagerJsonData row)
{
    public int Id { get; } = row.id;

    public double BaseCost { get; internal set; } = row.baseCost;

    /// <summary>The highest efficiency of a new manager.</summary>
    public double Coef { get; internal set; } = row.coef;

    /// <summary>The highest kickback share of a new manager.</summary>
    public double KickBackCoef { get; } = row.kickBackCoef;

    /// <summary>A text key.</summary>
    public string Name { get; } = row.name;

    /// <summary>A text key.</summary>
    public string Description { get; } = row.description;
}

public sealed class ManagerJsonData
{
    public int id;
    public double baseCost;
    public double coef;
    public double kickBackCoef;
    public string name = "";
    public string description = "";
}
