namespace Kelm.Tools;

/// <summary>What a player holds that damage must never raise.</summary>
internal sealed record Balances(double CompanyCash, double PlayerCash, double Securities, double Coins)
{
    public static Balances Of(GameDriver game)
    {
        var player = game.Player;
        return new(player.CompanyCash.Value, player.PlayerCash.Value, player.Securities.Value, player.Coins);
    }

    public Balances Plus(Balances other) => new(
        CompanyCash + other.CompanyCash, PlayerCash + other.PlayerCash, Securities + other.Securities, Coins + other.Coins);

    public Balances Minus(Balances other) => new(
        CompanyCash - other.CompanyCash, PlayerCash - other.PlayerCash, Securities - other.Securities, Coins - other.Coins);

    /// <summary>
    /// The first balance that is more than the other's, by more than the few frames by which two launches may differ; null
    /// when none is. Growth is compared beside the balances that it went to, in <paramref name="held"/>: what a balance
    /// too large to show it gains cannot be told from nothing.
    /// </summary>
    public string? Above(Balances other, Balances? held = null)
    {
        (string Name, double Has, double Could, double Held)[] all =
        [
            ("company cash", CompanyCash, other.CompanyCash, held?.CompanyCash ?? 0),
            ("player cash", PlayerCash, other.PlayerCash, held?.PlayerCash ?? 0),
            ("securities", Securities, other.Securities, held?.Securities ?? 0), ("coins", Coins, other.Coins, held?.Coins ?? 0),
        ];
        foreach (var (name, has, could, beside) in all)
        {
            // A NaN is above anything.
            if (!(has <= could + Math.Abs(could) / 100 + 1 + Math.Abs(beside) * 1e-12))
                return $"{name} {has:G4} where the undamaged save has {could:G4}";
        }
        return null;
    }
}
