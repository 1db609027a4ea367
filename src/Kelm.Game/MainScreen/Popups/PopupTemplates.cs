/*
 * Builds the node trees of three popups and attaches to each the view that fills it. A method
 * creates the controls, lays them out, and passes the same instances to the view's required
 * properties, so the view writes straight into what is on screen. The welcome-back layout comes
 * from WelcomeBackParts.
 */
namespace Kelm.Game.MainScreen;

public static class PopupTemplates
{
    public static Node Depend()
    {
        var icon = Kit.Picture();
        var description = Kit.Body();
        var ok = Buttons.Text("btn_ok", Tone.Confirm);
        // The title is null because DependGeneratorView writes it in Setup. The window's own close
        // button is dropped, and the OK button takes its place as CloseButton.
        var window = Windows.Popup(null, Kit.Thumbnail(icon, 804).Height(320), description, ok).WithoutClose();
        return window.Root.With(new DependGeneratorView
        {
            IconImage = icon,
            TitleText = window.Title,
            DescriptionText = description,
            CloseButton = ok,
        });
    }

    public static Node BackToGame()
    {
        var parts = WelcomeBackParts.Build();
        return parts.Root.With(new BackToGameView
        {
            OfflineTimeText = parts.Time,
            OfflineBalanceText = parts.Earned,
            DoubleBalanceText = parts.Doubled,
            ContinueButton = parts.Continue,
            WatchAdButton = parts.Watch,
        });
    }

    public static Node Reconnect()
    {
        var background = Kit.Panel(Shape.Solid).CoveringWindow().Blocking();
        var spinner = Kit.Panel(
            Shapes.Disc(Tone.Neutral.Face), Kit.Icon("misc/refresh", 140).With(new RotateZ { RotationSpeed = -160 }));
        var refused = Kit.Panel(Shapes.Disc(Tone.Alert.Face), Kit.Icon("misc/lock", 120));
        var (title, message) = (Kit.Text("lbl_reconnect_title", Fonts.Heading), Kit.Body("lbl_reconnect_text"));
        // Spinner and lock fill the same 220 square, so one must be hidden while the other shows.
        // ReconnectView does that whenever it tells of a fault, and it replaces the two texts set
        // here as well.
        var card = Kit.Column(Kit.Group(spinner.Fill(), refused.Fill()).Sized(220), title, message)
            .Spaced(Kit.Margin).Padded(56).Hugging().On(Shapes.Card).Width(860);
        return Kit.Layer("Reconnect", Layers.Reconnect).Add(background, card)
            .With(new ReconnectView
            {
                Background = background,
                Spinner = spinner,
                Refused = refused,
                Title = title,
                Message = message,
            });
    }
}
