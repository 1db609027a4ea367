/*
 * Turns a coin upgrade into its effect, chosen by upgrade type: a profit or time boost on
 * generators, cash for future days, an advertisement multiplier, rewards or the micromanager. It
 * takes no payment and keeps no record of what was applied. Types without a case here are only
 * reported to the console.
 */
namespace Kelm.Game.Economy;

public sealed class ShopItemUpgrader : GameElement, IShopUpgrader
{
    public void Setup(object? data)
    {
    }

    public void ApplyUpgrade(KelmCoinUpgradeData data)
    {
        switch (data.UpgradeType)
        {
            case UpgradeType.Profit:
                // A negative generator id selects the general boost name, any other id the local
                // one; the id itself still picks the boost collection.
                var name = data.GeneratorId < 0 ? "coin_upgrade" : "local_coin_up";
                GenerationSrv.Generators.ProfitBoostsOf(data.GeneratorId).Add(Boost(data, name, data.ProfitMutlitplier));
                break;
            case UpgradeType.Time:
                GenerationSrv.Generators.TimeBoostsOf(data.GeneratorId).Add(Boost(data, "coin_up", data.TimeMultiplier));
                break;
            case UpgradeType.FutureBalance:
                // Days become seconds first: 2 days ask for the profit of 172800 seconds.
                var amount = GenerationSrv.GetTotalProfitOnTime(TimeSpan.FromDays(data.DaysOfFutureBalance).TotalSeconds);
                // This route applies the temporary income multiplier too, so the cash received can
                // differ from the amount reported below.
                Services.PlayerService.AddGenerationCompanyCash(amount);
                Report($"add future balance => {amount}", ConsoleTextColor.Green, false);
                break;
            case UpgradeType.AdvertisementBoost:
                LocalData.AdvertisementMultiplier = data.ProfitMutlitplier;
                break;
            case UpgradeType.Reward:
                Services.RewardsService.AddAvailableRewards(data.ProfitMutlitplier);
                break;
            case UpgradeType.Micromanager:
                Services.PlayerService.SetHasMicromanager(true);
                PlatformServices.Current.CustomEvents.Report("BOOSTER_BOUGHT");
                break;
            default:
                Report($"Not founded upgrade for type => {data.UpgradeType}", ConsoleTextColor.Red, true);
                break;
        }
    }

    private static BoostInfo Boost(KelmCoinUpgradeData data, string name, int value)
    {
        // A permanent time boost from upgrade 7 starts as "persist_coin_up_7_" before GuidSuffix
        // is applied.
        var id = $"{(data.IsPermanent ? "persist" : "temp")}_{name}_{data.Id}_".GuidSuffix();
        return BoostInfo.Create(id, value, data.IsPermanent, 0, BoostSourceType.CoinUpgrade);
    }

    private void Report(string text, ConsoleTextColor color, bool alsoLog) =>
        Services.GetService<IConsoleService>()?.AddOutput(text, color, alsoLog);
}
