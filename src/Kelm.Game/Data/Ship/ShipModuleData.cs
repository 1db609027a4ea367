namespace Kelm.Game.Data;

/// <summary>A ship module's price (none for an unknown currency) and the planet, counted from 1, that offers it.</summary>
public sealed record ShipModuleData(int Id, int PlanetLevel, Currency? Currency)
{
    public ShipModuleData(ShipModuleJsonData row)
        : this(row.id, row.planetLevel, Enum.IsDefined(row.currencyType) ? Currency.Create(row.currencyType, row.price) : null)
    {
    }

    public int PlanetId => PlanetLevel - 1;

    public override string ToString() => $"Id: {Id}, Planet Level: {PlanetLevel}, Price: {Currency}";
}

public sealed class ShipModuleJsonData
{
    public int id;
    public int planetLevel;
    public CurrencyType currencyType;
    public double price;
}
