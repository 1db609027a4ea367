/*
 * Pairs an amount with its currency type and turns it into display text. Create picks the factory
 * method for a type known only at run time, while the other factories fix the type themselves.
 */
namespace Kelm.Game.Data;

/// <summary>An amount of one currency. Coins are always whole.</summary>
public sealed record Currency(double Value, CurrencyType Type)
{
    /// <summary>
    /// Coins are shown as a plain whole number, so 1500 gives "1500"; other types go through
    /// CurrencyNumber's abbreviation.
    /// </summary>
    public string DisplayString => Type == CurrencyType.Coins ? ((int)Value).ToString() : new CurrencyNumber(Value).Abbreviation;

    public static Currency Create(CurrencyType type, double value) => type switch
    {
        CurrencyType.Coins => CreateCoins((int)value),
        CurrencyType.CompanyCash => CreateCompanyCash(value),
        CurrencyType.PlayerCash => CreatePlayerCash(value),
        CurrencyType.Securities => CreateSecurities(value),
        _ => throw new ArgumentException($"unsupported currency type {type}"),
    };

    public static Currency CreateCoins(int count) => new(count, CurrencyType.Coins);

    public static Currency CreateCompanyCash(double count) => new(count, CurrencyType.CompanyCash);

    public static Currency CreatePlayerCash(double count) => new(count, CurrencyType.PlayerCash);

    public static Currency CreateSecurities(double count) => new(count, CurrencyType.Securities);

    public override string ToString() => $"{Type}: {Value}";
}
