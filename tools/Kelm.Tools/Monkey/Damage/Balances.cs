namespace Kelm.Tools;

/// <summary>What a player holds that damage must never raise.</summary>
internal sealed record Balances(double CompanyCash, double PlayerCash, double Securities, double Coins)
{
    public static Balances Of(GameDriver game)
    {
        var player = game.Player;
        return new(player.CompanyCash.Value, player.PlayerCash.Value, player.Securities.Value, player.Coins);
    }

    public Balances Minus(Balances other) => new(
        CompanyCash - other.CompanyCash, PlayerCash - other.PlayerCash, Securities - other.Securities, Coins - other.Coins);

    /// <summary>
    /// The first balance that is more than the other's, by more than the few frames by which two launches may differ; null
    /// when none is.
    /// </summary>
    public string? Above(Balances other)
    {
        (string Name, double Has, double Could)[] all =
        [
            ("company cash", CompanyCash, other.CompanyCash), ("player cash", PlayerCash, other.PlayerCash),
            ("securities", Securities, other.Securities), ("coins", Coins, other.Coins),
        ];
        foreach (var (name, has, could) in all)
        {
            // A NaN is above anything.
            if (!(has <= could + Math.Abs(could) / 100 + 1))
                return $"{name} {has:G4} where the undamaged save has {could:G4}";
        }
        return null;
    }
}
