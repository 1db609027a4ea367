namespace Kelm.Tests.Store;

internal static class StoreSteps
{
    extension(GameDriver game)
    {
        /// <summary>The product of the profit boosts that apply to every generator.</summary>
        public double ProfitBoost => game.Generators.ProfitBoosts.Value;

        public StoreProductData Product(RewardType bonus) =>
            game.Tables.Products.Products.First(product => product.BonusType == bonus);
    }
}
