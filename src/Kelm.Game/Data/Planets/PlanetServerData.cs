namespace Kelm.Game.Data;

/// <summary>One planet's balance. The three lists are price factors by generator id.</summary>
public sealed class PlanetServerData()
{
    public PlanetServerData(PlanetJsonData row)
        : this()
    {
        Id = row.id;
        ProfitMultiplier = row.profitMultiplier;
        TimeFactor = row.timeFactor;
        GlobalUpgradeMult = row.globalUpgradeMult;
        CompanyCashPrice = row.companyCashPrice;
        SecuritiesPrice = row.securitiesPrice;
        OpeningTime = row.openingTime;
        TransportUnitPriceMult = row.transportUnitPriceMult == 0 ? 1 : row.transportUnitPriceMult;
        GeneratorsMult = row.GeneratorsMult;
        ManagersMult = row.ManagersMult;
        UpgradeMult = row.UpgradeMult;
    }

    public int Id { get; init; }

    public double ProfitMultiplier { get; set; }

    /// <summary>Round times are divided by this.</summary>
    public double TimeFactor { get; init; }

    /// <summary>The price factor of upgrades that belong to no vehicle.</summary>
    public double GlobalUpgradeMult { get; init; }

    public double CompanyCashPrice { get; init; }

    public double SecuritiesPrice { get; init; }

    public double OpeningTime { get; init; }

    /// <summary>Multiplies the ratio by which each further unit gets dearer.</summary>
    public double TransportUnitPriceMult { get; init; }

    public List<double> GeneratorsMult { get; init; } = [];

    public List<double> ManagersMult { get; init; } = [];

    public List<double> UpgradeMult { get; init; } = [];

    /// <summary>What opening the planet costs.</summary>
    public Currency[] Prices => [Currency.CreateCompanyCash(CompanyCashPrice), Currency.CreateSecurities(SecuritiesPrice)];

    public void SetProfitMultiplier(double value) => ProfitMultiplier = value;

    public override string ToString() =>
        $"ID: {Id}, PROFIT MULT: {ProfitMultiplier}, TIME FACT: {TimeFactor}, CASH PRICE: {CompanyCashPrice}, " +
        $"SECURITY PRICE: {SecuritiesPrice}, OPEN TIME: {OpeningTime}";
}
