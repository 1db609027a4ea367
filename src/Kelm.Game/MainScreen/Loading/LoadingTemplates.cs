namespace Kelm.Game.MainScreen;

public static class LoadingTemplates
{
    public static Node Fade()
    {
        var cover = Kit.Panel(Shape.Solid).Tinted(Color.Clear).CoveringWindow().Blocking();
        return Kit.Layer("Loading", Layers.Loading).Add(cover).With(new LoadingView { Image = cover });
    }

    public static Node Start()
    {
        var sides = Kit.Picture(fit: ImageFit.Cover).Named("AutoCloseBg").CoveringWindow().Blocking();
        sides.With(new AutoCloseBg { Image = sides, LoadingSprites = OnEveryPlanet("backdrop") }, new LegacyUICounter());
        var picture = Kit.Picture().Fill();
        var bar = Kit.Bar().Showing(Kit.Text("lbl_loading", Fonts.Tag)).CenteredAt(Anchor.Bottom, 0, 170).Sized(820, 76);
        var logo = Kit.Column(Kit.Picture("misc/logo").Sized(600, 420).With(new Pulse { Amount = 0.015f, Period = 3 }),
            Kit.Text("lbl_game_title", Fonts.Hero)).Spaced(0).AlongTop(560, 380, Kit.Margin);
        var fade = new CanvasGroup();
        return Kit.Layer("Start", Layers.Loading).Add(sides, picture, logo, bar).With(fade, new LoadingScreen
        {
            ProgressParent = bar.Node,
            ProgressImage = bar.Fill,
            BackImage = picture,
            LoadingBackSprites = OnEveryPlanet("loading"),
            CanvasGroup = fade,
        });
    }

    private static List<LoadingScreenSprite> OnEveryPlanet(string name) =>
        [.. Enumerable.Range(0, KelmConst.PlanetCount)
            .Select(planet => new LoadingScreenSprite(planet, Kit.Sprite(WorldArt.Path(planet, name))))];
}
