namespace Kelm.Game.Theme;

/// <summary>The frames that screens stand in. Each dims and blocks what is beneath, and answers "show" and "hide".</summary>
public static class Windows
{
    /// <summary>The height of the main screen's currency bar, which stays bright above a sheet.</summary>
    public const float HeaderHeight = 196;

    /// <summary>The room inside a sheet.</summary>
    public static readonly Vector2 SheetBody = new(960, 1452);

    /// <summary>A dialog 900 wide (804 inside) and as tall as its content, which stands in a column.</summary>
    public static Window Popup(string? titleKey, params ReadOnlySpan<INodeHolder?> content)
    {
        var body =
            Kit.Column(content).Spaced(Kit.Margin).Padded(new Insets(48, 104, 48, 48)).Hugging().On(Shapes.Card).Width(900);
        return new Window(titleKey, body.Node, body.Node, sparesHeader: false);
    }

    /// <summary>A full screen under the currency bar. Its content stands in a column: let one item grow.</summary>
    public static Window Sheet(string? titleKey, params ReadOnlySpan<INodeHolder?> content)
    {
        var body = Kit.Column(content).Fill(new Insets(36, 96, 36, 36));
        var card = Kit.Panel(Shapes.Card, body).Box(Kit.Margin, 296, SheetBody.X + 72, SheetBody.Y + 132);
        return new Window(titleKey, card.Node, body.Node, sparesHeader: true);
    }

    /// <summary>Just the dimmed, blocking backdrop, for a screen with a shape of its own.</summary>
    public static Node Backdrop(bool sparesHeader = false) =>
        new Node("Backdrop") { CoversWindow = true }.Blocking().With(new Dimmer { SparesHeader = sparesHeader });
}
