/*
 * Builds the window shown on winning and the coin that flies as its reward. Build hands the label
 * and button to EndGameView, and Coin wires a mover and a position to an EndGameCoin.
 */
namespace Kelm.Game.Economy;

public static class EndGameTemplate
{
    public static Node Build()
    {
        var ship = ShipArt.FlyingShip(400).CenteredAt(Anchor.Center, 30, 50);
        ship.Rotation = -32;
        // Created without text here; the view receives this same label as RewardText.
        var reward = Kit.Label(Fonts.AmountLarge.In(Palette.Gold));
        var collect = Buttons.Text("btn_win_collect", Tone.Confirm);
        var window = Windows.Popup("lbl_win_title",
            Kit.Picture("economy/deep_space").Height(625).Add(Kit.Glow(580), ship),
            Kit.Body("lbl_win_story"),
            Kit.Amount(Kit.Icon("misc/coins"), reward, 112).Width(480),
            collect).Toned(Tone.Confirm).WithoutClose();
        return window.Root.With(new EndGameView { RewardText = reward, GetRewardButton = collect });
    }

    /// <summary>Flies from the middle of the screen to the coins in the header.</summary>
    public static Node Coin()
    {
        var mover = new BezierMover();
        var position = new AnchoredPositionObject();
        // The node and the coin must share the same mover and position, or the flight would not
        // move this node. Offset stays at its default of 300, so Setup scatters both control
        // points and the curves differ.
        return Kit.Icon("misc/coins", 104).Node.With(mover, position, new EndGameCoin
        {
            Mover = mover,
            PositionObject = position,
            StartPosition = new Vector2(0, -300),
            Cp1 = new Vector2(420, -100),
            Cp2 = new Vector2(-200, 300),
            EndPosition = new Vector2(-300, 812),
            Interval = 1.4f,
        });
    }
}
