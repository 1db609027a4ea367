/*
 * Builds the two loading layers: the cover that LoadingView fades over a scene switch, and the
 * start view with its bar and wait card. Start takes the bare StartFace, adds the card, and hands
 * the parts to LoadingScreen, which drives them. OnEveryPlanet supplies both the backdrop and the
 * main picture with one sprite per planet.
 */
namespace Kelm.Game.MainScreen;

public static class LoadingTemplates
{
    public static Node Fade()
    {
        // The cover starts out clear, but it already blocks what lies beneath; LoadingView only
        // changes its colour.
        var cover = Kit.Panel(Shape.Solid).Tinted(Color.Clear).CoveringWindow().Blocking();
        return Kit.Layer("Loading", Layers.Loading).Add(cover).With(new LoadingView { Image = cover });
    }

    /// <summary>
    /// StartFace.Show builds its paths from these names too, so both show the same art.
    /// </summary>
    public const string LoadingArt = "loading";
    public const string BackdropArt = "backdrop";

    private const float WaitIconSide = 128;

    public static Node Start()
    {
        var face = StartFace.Localized();
        face.Sides.Node.With(
            new AutoCloseBg { Image = face.Sides, LoadingSprites = OnEveryPlanet(BackdropArt) }, new LegacyUICounter());
        // The group goes on the layer's own node, so LoadingScreen's fade takes the pictures, the
        // bar and the card together.
        var fade = new CanvasGroup();
        // The spinner is the reconnect view's, which takes over if the time server stays away.
        var spinner = Kit.Panel(Shapes.Disc(Tone.Neutral.Face),
            Kit.Icon("misc/refresh", WaitIconSide * 0.64f).With(new RotateZ { RotationSpeed = -160 }));
        // Icon and spinner fill the same square, and LoadingScreen shows one of them at a time.
        var icon = Kit.Icon("misc/info", WaitIconSide);
        var title = Kit.Label(Fonts.Amount).Left().Wrapping();
        var text = Kit.Label(Fonts.Body.In(Palette.White)).Left().Wrapping();
        var card = Kit.Column(Kit.Row(Kit.Group(spinner.Fill(), icon.Fill()).Sized(WaitIconSide), Kit.Lines(title, text).Spaced(0)))
            .Spaced(0).Padded(new Insets(Kit.Margin, Kit.Gap * 2)).On(Shapes.DarkCard with { Outline = Tone.Neutral.Face })
            .Hugging().Width(960).CenteredAt(Anchor.Bottom, 0, 740).Named("LoadingWait");
        return face.Layer.Add(card).With(fade, new LoadingScreen
        {
            ProgressParent = face.Bar.Node,
            ProgressImage = face.Bar.Fill,
            BackImage = face.Picture,
            LoadingBackSprites = OnEveryPlanet(LoadingArt),
            CanvasGroup = fade,
            WaitCard = card.Node,
            WaitSpinner = spinner.Node,
            WaitIcon = icon,
            WaitTitle = title,
            WaitText = text,
        });
    }

    /// <summary>
    /// Ids run from 0 to PlanetCount - 1, and each one gives both the entry's PlanetId and its art
    /// path.
    /// </summary>
    private static List<LoadingScreenSprite> OnEveryPlanet(string name) =>
        [.. Enumerable.Range(0, KelmConst.PlanetCount)
            .Select(planet => new LoadingScreenSprite(planet, Kit.Sprite(WorldArt.Path(planet, name))))];
}
