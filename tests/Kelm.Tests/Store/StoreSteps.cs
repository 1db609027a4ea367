namespace Kelm.Tests.Store;

internal static class StoreSteps
{
    extension(GameDriver game)
    {
        public IPlayerService Player => game.Services.PlayerService;
        public GeneratorInfoCollection Generators => game.Services.GenerationService.Generators;

        /// <summary>The product of the profit boosts that apply to every generator.</summary>
        public double ProfitBoost => game.Generators.ProfitBoosts.Value;

        public StoreProductData Product(RewardType bonus) =>
            game.Services.ResourceService.Products.Products.First(product => product.BonusType == bonus);

        public void Buy(StoreProductData product)
        {
            game.Services.Inap.PurchaseProduct(product);
            game.ConfirmDialog();
        }

        public void OpenShop(UpgradeTabName tab, StoreItemSection section = default, int? depth = null)
        {
            var where = new UpgradeViewData { TabName = tab, StoreSection = section };
            game.Services.ViewService.Show(ViewType.UpgradesView, new ViewData { UserData = where, ViewDepth = depth });
            game.Wait(3);
        }

        /// <summary>Clicks, and lets the window that it opens or closes settle.</summary>
        public void Tap(string name)
        {
            game.Click(name);
            game.Wait(0.4);
        }

        /// <summary>Stays away, and closes the popup that greets a player after a long time.</summary>
        public void ComeBackAfter(TimeSpan time)
        {
            game.BeAway(time);
            game.Wait(2);
            game.CloseViews();
        }
    }
}
