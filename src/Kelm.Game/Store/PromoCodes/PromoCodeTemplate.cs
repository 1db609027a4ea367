namespace Kelm.Game.Store;

public static class PromoCodeTemplate
{
    /// <summary>Opens the window on top of the screen that offers it, so that it closes with that screen.</summary>
    public static void Open(Node screen)
    {
        var field = Kit.TextField("promo_placeholder").Named("promo_field");
        var redeem = Buttons.Text("promo_redeem", Tone.Confirm);
        var result = BuildResult();
        var window = Windows.Popup("promo_title", Ticket(), Kit.Body("promo_hint"), field, redeem);
        var button = redeem.Node.Attach(new PromoCodeButton { TextBox = field, ResultScreen = result });
        redeem.OnClick(button.Click);
        field.Submitted += _ => redeem.Press();
        window.Close.OnClick(window.Root.Destroy);
        result.With(new DisablesWhileShown { Control = redeem });
        screen.Add(window.Root.Named("PromoCodeScreen").Add(result).With(new LegacyUICounter()));
        field.Focus();
    }

    private static PromoCodeResultScreen BuildResult()
    {
        var text = Kit.Body().Height(160);
        var spinner = Kit.Spinner(Buttons.Height);
        var next = Buttons.Text("promo_continue", Tone.Neutral);
        var window = Windows.Popup(null, Ticket(), text, Kit.Group(spinner, next.Fill()).Height(Buttons.Height)).WithoutClose();
        var result = window.Root.Named("PromoCodeResult").Inactive().Attach(new PromoCodeResultScreen
        {
            TitleText = window.Title,
            DescText = text,
            ProgressCircle = spinner.Node,
            ContinueButton = next.Node,
        });
        next.OnClick(result.Hide);
        return result;
    }

    private static Image Ticket() => Kit.Picture("store/ticket").Height(260);
}
