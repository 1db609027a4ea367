/*
 * Registers the economy's views and the coin effect as build methods, and adds its level manager,
 * local events and experience notice to the scene.
 */
namespace Kelm.Game.Economy;

public sealed class EconomyContent : AreaContent
{
    public override void AddTemplates()
    {
        AddView(ViewType.PlanetsView, PlanetsTemplate.Build);
        AddView(ViewType.BuyModuleView, ShipyardTemplate.Build);
        AddView(ViewType.EndGameView, EndGameTemplate.Build);
        // The path is the key under which the coin template is registered.
        Resources.AddTemplate("Prefabs/Effects/wincoin", EndGameTemplate.Coin);
    }

    public override void Furnish(GameScene scene)
    {
        scene.AddSystem("PlayerLevelManager", new PlayerLevelManager());
        scene.Systems.Add(LocalEventsTemplate.Build(scene.Windows));
        scene.Toasts.Add(ExperienceTemplate.Notice());
    }
}
