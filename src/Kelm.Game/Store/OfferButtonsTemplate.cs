namespace Kelm.Game.Store;

public static class OfferButtonsTemplate
{
    /// <summary>Adds the offers' windows and managers to the scene; the header places their buttons.</summary>
    public static OfferButtonContainer Build(GameScene scene)
    {
        var container = new OfferButtonContainer
        {
            DailyBonusButtonObject = DailyBonusTemplate.Furnish(scene),
            FlashSalesButtonObject = FlashSaleTemplate.Furnish(scene),
            SpecialOfferButtonObject = SpecialOfferTemplate.BuildButton(),
        };
        scene.AddSystem("OfferButtonContainer", container);
        return container;
    }
}
