/*
 * Lays out the welcome-back popup and hands back its root together with the controls a view has to
 * fill or listen to. The three amount labels are created empty, and BackToGameView writes them in
 * its Setup. Each Build makes new nodes, so popups do not share controls.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The welcome-back popup's layout, which the older popup shares.</summary>
internal sealed record WelcomeBackParts(Node Root, Label Time, Label Earned, Label Doubled, Button Continue, Button Watch)
{
    public static WelcomeBackParts Build()
    {
        var time = Kit.Label(Fonts.Amount);
        var earned = Kit.Label(Fonts.AmountLarge.In(Palette.Gold));
        var doubled = Kit.Label(Fonts.Button);
        var carryOn = Buttons.Text("btn_continue", Tone.Confirm);
        // The doubled amount is part of the button's face, following the "btn_double_to" caption.
        var watch = Buttons.Of(Tone.Neutral, Kit.Icon("misc/video", 80), Kit.Text("btn_double_to", Fonts.Button), doubled)
            .Named("Double");
        var scene = Kit.Framed(
            Kit.Picture(WorldArt.Street(KelmConst.BusId), ImageFit.Tile).Fill(),
            Kit.Picture(WorldArt.Vehicle(KelmConst.BusId)).Fill(new Insets(260, 24, 0, 0)),
            Kit.Amount(Kit.Icon("misc/clock"), time).Hugging().At(Anchor.TopLeft, 12, -12));
        // Without a close button, the player leaves by one of the two buttons at the bottom.
        var window = Windows.Popup("lbl_welcome_back",
            scene.Height(308),
            Kit.Body("lbl_earned_while_away"),
            Kit.Amount(Kit.Icon("misc/company_cash"), earned, 120),
            watch.Height(136),
            carryOn).WithoutClose();
        return new WelcomeBackParts(window.Root, time, earned, doubled, carryOn, watch);
    }
}
