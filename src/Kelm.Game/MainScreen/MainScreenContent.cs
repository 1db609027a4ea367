/*
 * Registers the main screen's views and fills its scene. AddTemplates ties each view type to the
 * method that builds it, and Furnish places what stands in the scene itself: the generator list
 * with its cards, the background and the header bar.
 */
namespace Kelm.Game.MainScreen;

public sealed class MainScreenContent : AreaContent
{
    public override void AddTemplates()
    {
        // The builder is passed as a method and not called here, so registering a view does not
        // build it.
        AddView(ViewType.StartView, LoadingTemplates.Start);
        AddView(ViewType.LoadingView, LoadingTemplates.Fade);
        AddView(ViewType.MenuFooterView, FooterTemplate.Build);
        AddView(ViewType.HeaderGameView, HeaderViewTemplate.Build);
        AddView(ViewType.MainView, MenuTemplate.Build);
        AddView(ViewType.UpgradesView, UpgradesTemplate.Build);
        AddView(ViewType.DependGeneratorView, PopupTemplates.Depend);
        AddView(ViewType.BackToGameView, PopupTemplates.BackToGame);
        AddView(ViewType.ReconnectView, PopupTemplates.Reconnect);
        Resources.AddTemplate("Prefabs/Effects/AccumulatedText", TileTemplate.FloatingText);
    }

    public override void Furnish(GameScene scene)
    {
        // The list is made first because the cards and the background are both built from this
        // same instance.
        var list = SlotTemplate.List();

        // The cards go with the list, so that they too give way to a modal view.
        scene.Generators.Add(list, HeaderTemplate.Cards(list, OfferButtonsTemplate.Build(scene)));
        scene.Background.Add(BackgroundTemplate.Build(list)).With(new ScreenCanvas());
        scene.Header.Add(HeaderTemplate.Bar()).With(new ScreenCanvas());
    }
}
