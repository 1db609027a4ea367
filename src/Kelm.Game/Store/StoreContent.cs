/*
 * Registers the builders of the store's views by view type, and two more templates by resource
 * path, and adds the loot-box reward system to the game scene. The Build methods are passed along,
 * not called here, so a view has to be listed with its ViewType before it can be shown.
 */
namespace Kelm.Game.Store;

public sealed class StoreContent : AreaContent
{
    public override void AddTemplates()
    {
        AddView(ViewType.IAPLoadingView, IAPLoadingTemplate.Build);
        AddView(ViewType.CoinRequiredView, CoinRequiredTemplate.Build);
        AddView(ViewType.SpecialOfferView, SpecialOfferTemplate.Build);
        AddView(ViewType.WaitAdView, WaitAdTemplate.Build);
        AddView(ViewType.X2ProfitView, X2ProfitTemplate.Build);
        AddView(ViewType.RewardsView, RewardsTemplate.Build);
        AddView(ViewType.WQZAdView, WQZADTemplate.Build);
        AddView(ViewType.RateAppView, RateAppTemplate.Build);
        // Takes the path from the service's own constant, so that registration and lookup cannot
        // drift apart.
        Resources.AddTemplate(WQZADService.RewardTemplatePath, WQZADTemplate.BuildReward);
        Resources.AddTemplate("Prefabs/Effects/Coins", CoinShopTemplate.BuildBurst);
    }

    public override void Furnish(GameScene scene) =>
        scene.AddSystem("LootboxRewardManager", new LootboxRewardManager { PotentialRewards = BoxContents.Build() });
}
