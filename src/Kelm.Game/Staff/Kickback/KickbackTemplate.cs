/*
 * Builds the node tree of the kickback scene and hands its parts to a ManagerGameController, which
 * runs it. The cash particles and the win group start inactive, and the controller switches them
 * on in turn. The reel only spins for show: the share comes from the roll and is written into a
 * separate label over it.
 */
namespace Kelm.Game.Staff;

public static class KickbackTemplate
{
    /// <summary>
    /// Both the height of a face and the distance between two, so the faces join without gaps.
    /// </summary>
    private const float ReelStep = 170;

    private static readonly int[] ReelFaces = [5, 20, 10, 30, 15, 25];
    private static readonly Vector2 BehindTheMachine = new(0, 395);

    public static IEnumerable<Node> Build()
    {
        var background = Kit.Picture("earth/backdrop", ImageFit.Cover).CoveringWindow().Blocking();
        var title = Kit.Panel(Tone.Neutral.Raised, Kit.Text("staff_kickback_title", Fonts.Hero).Fill(new Insets(24, 8, 24, 20)));
        var manager = Kit.Picture().Sized(400);
        var machine = Kit.Picture("staff/machine");
        var share = Kit.Label(Fonts.Hero.In(Palette.Gold) with { Size = 160 });
        var reel = Reel();
        // The reel is 1020 long and the window only 264 high, so the mask has to hide the faces
        // outside it.
        var window = Kit.Group(reel, share.Fill(), Kit.Picture("staff/reel_glass").Fill()).With(new Mask());
        machine.Add(window.Box(180, 118, 500, 264));

        var reward = Kit.Label(Fonts.AmountLarge.In(Palette.Gold), "?");
        var receipt = Kit.Column(
                Kit.Text("staff_kickback_paid", Fonts.Heading),
                Kit.Amount(Kit.Picture("misc/company_cash"), reward, 120),
                Kit.Text("staff_kickback_share", Fonts.Caption))
            .Padded(32).Aligned(Anchor.Center).On(Shapes.Card);
        // Inactive with PlayOnEnable set, so activating the node is what fires the burst.
        var cash = new Node("Cash").Sized(300, 40).CenteredAt(Anchor.Center, 0, -250).With(new Particles
        {
            Sprite = Kit.Sprite("misc/company_cash"),
            PlayOnEnable = true,
            Burst = 24,
            Rate = 40,
            Duration = 0.4f,
            Size = (70, 120),
            Speed = (700, 1400),
            Angle = (40, 140),
            Gravity = new Vector2(0, -2200),
            Spin = 300,
        }).Inactive();
        var proceed = Buttons.Text("staff_continue", Tone.Confirm).Box(240, 1700, 600, 144).PressedOnBack();
        // The continue button sits inside this inactive group and so stays hidden until the payout
        // has been shown.
        var win = Kit.Group(proceed).Fill().Inactive();

        var sound = new AudioSource { Clip = Kit.Clip(SoundName.SlotSpin.ClipName()), Loop = true };
        yield return Kit.Layer("Kickback", Layers.AddedScene)
            .Add(background, Kit.Glow(1000).CenteredAt(Anchor.Center, 0, 380), title.Box(180, 110, 720, 176), manager,
                machine.Box(110, 750, 860, 620), receipt.Box(140, 1366, 800, 304), cash, win)
            .With(sound, new ManagerGameController
            {
                Screens = WorldArt.Worlds.Select(Screen),
                Background = background,
                RollSprite = machine,
                ManagerIconImage = manager,
                SlotText = share,
                RewardText = reward,
                Anim = reel,
                Win = win,
                TitleObject = title.Node,
                Particles = cash,
                ReelSound = sound,
                ContinueButton = proceed,
            });
    }

    /// <summary>
    /// Select passes the index in WorldArt.Worlds as planetId, so the order of that list decides
    /// which planet gets which pictures. It is also lazy: the controller's search builds the
    /// screens one by one and stops at the match.
    /// </summary>
    private static ManagerKickbackScreenInfo Screen(string world, int planetId) => new(
        planetId,
        Kit.Sprite($"{world}/backdrop"),
        Kit.Sprite(planetId == 0 ? "staff/machine" : $"staff/machine_{world}"),
        [.. Enumerable.Range(0, KelmConst.VehicleCount).Select(id =>
            new KickbackManagerSpritePositionInfo(id, Kit.Sprite($"{world}/manager_{id}"), BehindTheMachine))]);

    private static Node Reel()
    {
        var faces = Array.ConvertAll(ReelFaces, percent => Kit.Label(Fonts.Hero, $"{percent}%").Sized(400, ReelStep).Node);
        var length = faces.Length * ReelStep;
        return Kit.Group(faces).Fill().With(new Animator { DefaultState = "spin" }.Loop("spin", 0.7f, t =>
        {
            // As t goes from 0 to 1 each face moves down by the full length and wraps round, so
            // the loop closes without a jump. Face 1 is at 510 - 170 = 340 for t = 0 and at 510 -
            // 680 = -170 for t = 0.5.
            for (var i = 0; i < faces.Length; i++)
                faces[i].Position = new Vector2(0, length / 2 - Maths.Repeat(i * ReelStep + t * length, length));
        }));
    }
}
