namespace Kelm.Game.MainScreen;

/// <summary>
/// How the start view looks before anything is loaded, built from nothing but the art, so that a host can show it while
/// the game launches.
/// </summary>
public sealed class StartFace
{
    private const string TitleKey = "lbl_game_title";
    private const string LoadingKey = "lbl_loading";

    private StartFace(string title, string loading)
    {
        Sides = Kit.Picture(fit: ImageFit.Cover).Named("AutoCloseBg").CoveringWindow().Blocking();
        Picture = Kit.Picture().Fill();
        Bar = Kit.Bar().Showing(Kit.Label(Fonts.Tag, loading).Named(LoadingKey)).CenteredAt(Anchor.Bottom, 0, 170).Sized(820, 76);
        Bar.Fill.FillAmount = 0;
        var logo = Kit.Column(Kit.Picture("misc/logo").Sized(600, 420).With(new Pulse { Amount = 0.015f, Period = 3 }),
            Kit.Label(Fonts.Hero, title).Named(TitleKey)).Spaced(0).AlongTop(560, 380, Kit.Margin);
        Layer = Kit.Layer("Start", Layers.Loading).Add(Sides, Picture, logo, Bar);
    }

    public Node Layer { get; }

    /// <summary>The planet's backdrop, which shows where the window is wider or taller than the picture.</summary>
    public Image Sides { get; }

    public Image Picture { get; }
    public Bar Bar { get; }

    /// <summary>With the texts of the loaded game.</summary>
    public static StartFace Localized() => new(TitleKey.GetLocalizedString(), LoadingKey.GetLocalizedString());

    /// <summary>Before the game is loaded, still without the pictures of a planet.</summary>
    public static StartFace Before() => new(ResourceService.PeekString(TitleKey), ResourceService.PeekString(LoadingKey));

    /// <summary>Shows a planet's pictures, as the start view does for the planet that the last launch left.</summary>
    public void Show(int planet)
    {
        Sides.OverrideSprite = Kit.Sprite(WorldArt.Path(planet, LoadingTemplates.BackdropArt));
        Picture.OverrideSprite = Kit.Sprite(WorldArt.Path(planet, LoadingTemplates.LoadingArt));
    }
}
