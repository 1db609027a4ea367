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
    }
}
