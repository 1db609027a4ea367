/*
 * Builds the slot machine in layers: the lever behind the cabinet picture, the reels on it, then
 * glass, name, bulbs and text strip. The slot scene drives it through Reels and Lever; until then
 * the reels stay blank of a landed symbol and the lever stays up. The scene also calls Lights and
 * Display to lay a winner's versions over the resting ones.
 */
namespace Kelm.Game.Minigames;

/// <summary>The machine itself: the slot scene plays it, and the minigames window shows it at rest.</summary>
public sealed class SlotCabinet : INodeHolder
{
    /// <summary>
    /// A symbol's number in SlotMachine is its index here.
    /// </summary>
    private static readonly string[] Symbols = ["minigames/seven", "minigames/cherries", "minigames/bell"];

    public SlotCabinet()
    {
        Reels = [Reel(), Reel(), Reel()];
        Node = Kit.Group(Lever, Kit.Picture("minigames/cabinet").Fill()).Sized(860, 1060);
        // Places the masked group that Reel() wraps round each reel, not the reel itself; the left
        // edges come to 94, 322 and 550.
        for (var i = 0; i < Reels.Count; i++)
            Node.Add(Reels[i].Node.Parent!.Box(94 + i * 228, 330, 216, 400));
        Node.Add(
            Kit.Picture("minigames/cabinet_glass").Fill(),
            Kit.Text("slots_name", Fonts.Hero.In(Palette.Gold)).Box(140, 104, 580, 130),
            Lights(7),
            Display(Kit.Text("slots_three_alike", Fonts.Amount)));
    }

    public Node Node { get; }
    public IReadOnlyList<SlotReel> Reels { get; }
    public Button Lever { get; } = BuildLever();

    /// <summary>The strip under the reels; a later one covers an earlier one.</summary>
    public static Node Display(Label text) =>
        Kit.Panel(Shapes.Outlined(Palette.Well, 24), text.Fill(16)).Box(90, 808, 680, 108).Node;

    public static Node Lights(float stepsPerSecond) =>
        new Node("Lights").Box(66, 302, 728, 456).With(new ChaserLights { StepsPerSecond = stepsPerSecond });

    private static SlotReel Reel()
    {
        var slot = Kit.Icon(null, 176).Inactive();
        var streaks = Kit.Picture("minigames/reel_streaks").Fill().With(new CanvasGroup { Alpha = 0 }).Inactive();
        var stop = new AudioSource { Clip = Kit.Clip("reelStop") };
        var reel = new SlotReel
        {
            Sprites = Array.ConvertAll(Symbols, Kit.Sprite),
            Slot = slot,
            Anim = streaks.Node,
            StopSound = stop,
        };
        // The mask cuts off symbols that turn past the window. The group also gives the reel the
        // parent that the constructor relies on.
        Kit.Group(new Node("Reel").Sized(216, 400).With(reel, stop), streaks, slot).With(new Mask());
        return reel;
    }

    private static Button BuildLever()
    {
        const float Reach = 250;
        var arm = Kit.Panel(Shapes.Disc(Palette.Mist));
        var knob = Kit.Icon("minigames/knob", 92);
        var hub = Kit.Panel(Tone.Gold.Flat).Sized(104, 140).At(Anchor.Center, -16);
        // The first 0.3 of the run pulls the lever down and the rest lets it back more slowly.
        // Both halves meet at 1, so it doesn't jump.
        var pull = new Animator()
            .Once("pull", 0.9f, t => Pose(t < 0.3f ? Maths.SmoothStep(t / 0.3f) : Maths.SmoothStep((1 - t) / 0.7f)));
        // Sets the resting pose, as the animator poses the lever only once it is triggered.
        Pose(0);
        return Kit.Group(hub, arm, knob).Named("Lever").Box(846, 300, 100, 560).With(pull)
            .Attach(new Button { Interactable = false });

        void Pose(float pulled)
        {
            // Goes from 250 at rest to about -214 when fully pulled, as cos 2.6 is about -0.86.
            var y = Reach * MathF.Cos(pulled * 2.6f);
            // Centred halfway to the knob, so the arm reaches from the hub to the knob on either
            // side.
            arm.Sized(30, MathF.Abs(y) + 30).At(Anchor.Center, 8, y / 2);
            knob.At(Anchor.Center, 8, y).Node.Scale = new Vector2(1 + 0.2f * MathF.Sin(pulled * 2.6f));
        }
    }
}
