namespace Kelm.Game.MainScreen;

public static class LoadingTemplates
{
    public static Node Fade()
    {
        var cover = Kit.Panel(Shape.Solid).Tinted(Color.Clear).CoveringWindow().Blocking();
        return Kit.Layer("Loading", Layers.Loading).Add(cover).With(new LoadingView { Image = cover });
    }

    public const string LoadingArt = "loading";
    public const string BackdropArt = "backdrop";

    public static Node Start()
    {
        var face = StartFace.Localized();
        face.Sides.Node.With(
            new AutoCloseBg { Image = face.Sides, LoadingSprites = OnEveryPlanet(BackdropArt) }, new LegacyUICounter());
        var fade = new CanvasGroup();
        return face.Layer.With(fade, new LoadingScreen
        {
            ProgressParent = face.Bar.Node,
            ProgressImage = face.Bar.Fill,
            BackImage = face.Picture,
            LoadingBackSprites = OnEveryPlanet(LoadingArt),
            CanvasGroup = fade,
        });
    }

    private static List<LoadingScreenSprite> OnEveryPlanet(string name) =>
        [.. Enumerable.Range(0, KelmConst.PlanetCount)
            .Select(planet => new LoadingScreenSprite(planet, Kit.Sprite(WorldArt.Path(planet, name))))];
}
