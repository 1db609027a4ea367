namespace Kelm.Game.Theme;

/// <summary>The parts of a button that shows what it costs. An empty caption or an inactive icon takes no room.</summary>
public sealed class PriceButton : INodeHolder
{
    internal PriceButton(Tone tone, string? captionKey, string? icon)
    {
        Caption = captionKey is null ? Kit.Label(Fonts.ButtonSmall) : Kit.Text(captionKey, Fonts.ButtonSmall);
        Caption.Text = Caption.Text.ToUpperInvariant();
        Icon = Kit.Icon(icon, 48);
        Icon.Node.SetActive(icon is not null);
        var lines = Kit.Column(Caption, Kit.Row(Icon, Price).Spaced(6).Height(50)).Spaced(0).Aligned(Anchor.Center);
        Button = Buttons.Skin(new Button(), tone, lines.Padded(new Insets(14, 8, 14, 12)).Node).Height(Buttons.Height + 8);
    }

    public Button Button { get; }
    public Label Caption { get; }
    public Label Price { get; } = Kit.Label(Fonts.Button);
    public Image Icon { get; }
    public Node Node => Button.Node;

    /// <summary>In larger type, for the main action of a screen.</summary>
    public PriceButton Large()
    {
        (Caption.Style, Price.Style) = (Fonts.Tag, Fonts.Title);
        Icon.Sized(64).Node.Parent?.Height(70);
        return this.Height(160);
    }
}
