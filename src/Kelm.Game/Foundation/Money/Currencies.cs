/*
 * The game's currencies; All leaves out Investors, so a walk over it never meets that one.
 */
namespace Kelm.Game.Foundation;

public static class Currencies
{
    public static Money.Currency Dollar { get; } = new("Dollars", 1.0, "$", SignPlacedOnLeft: true);
    public static Money.Currency RON { get; } = new("Lei", 4.52, "RON", SignPlacedOnLeft: false);
    public static Money.Currency Investors { get; } = new("Investors", 1.0, "Investors", SignPlacedOnLeft: false);
    /// <summary>
    /// Must stay below Dollar and RON: static initialisers run in textual order, and higher up it
    /// would hold nulls.
    /// </summary>
    public static IReadOnlyList<Money.Currency> All { get; } = [Dollar, RON];
    public static Money.Currency DefaultCurrency => Dollar;
}
