namespace Kelm.Game.MainScreen;

public sealed class MainScreenContent : AreaContent
{
    public override void AddTemplates()
    {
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
        var list = SlotTemplate.List();
        scene.Generators.Add(list);
        scene.Background.Add(BackgroundTemplate.Build(list)).With(new ScreenCanvas());
        scene.Header.Add(HeaderTemplate.Build(list, OfferButtonsTemplate.Build(scene))).With(new ScreenCanvas());
    }
}
