namespace Kelm.Game.Store;

/// <summary>Pieces that several of the store's screens are made of.</summary>
public static class StoreKit
{
    public const float RowHeight = 184;
    private const float RowButtonWidth = 236;

    /// <summary>A main-screen button with a picture, and a line beside it if one is given.</summary>
    public static Button HeaderButton(string name, Tone tone, INodeHolder face, Label? line = null)
    {
        var content = Kit.Row(face, line).Spaced(4).Padded(new Insets(8, 2, 8, 10));
        return Buttons.Skin(new Button(), tone, content.Node).Sized(204, 104).Named(name);
    }

    /// <summary>A list row: a picture, lines of text, and the button that buys it.</summary>
    public static Node Row(INodeHolder picture, INodeHolder button, params ReadOnlySpan<INodeHolder?> lines) =>
        Kit.ListRow(
            RowHeight,
            Kit.Thumbnail(picture, 190),
            Kit.Lines(lines),
            button.Width(RowButtonWidth)).Node;

    /// <summary>Pictures in front of turning rays on a dark stage.</summary>
    public static Node Showcase(float height, params ReadOnlySpan<INodeHolder?> content) =>
        Kit.Framed(
            Kit.Solid(Palette.Chrome).Fill(),
            Kit.Glow(Math.Max(height * 1.3f, 640)).Tinted(Palette.Gold.WithAlpha(0.6f)),
            Kit.Group(content).Fill()).Height(height);

    public static Particles Twinkle(float rate) => new Node("Twinkle").Fill().Floating().Attach(new Particles
    {
        Sprite = Kit.Sprite("misc/sparkle"),
        Rate = rate,
        PlayOnEnable = true,
        Size = (20, 38),
        Speed = (10, 30),
        Lifetime = (0.7f, 1.2f),
        Spin = 90,
    });
}
