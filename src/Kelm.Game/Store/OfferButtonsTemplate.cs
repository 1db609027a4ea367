namespace Kelm.Game.Store;

public static class OfferButtonsTemplate
{
    /// <summary>Puts the offers' windows and managers into the scene, and returns their buttons for the header to place.</summary>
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
