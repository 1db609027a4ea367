/*
 * Checks which controls Overhang reports for sticking out of the screen or of the node that holds
 * them. Each scene places the same 200 by 100 button in or near a window of 600 by 800,
 * Layout.Flush settles the positions, and the first overhang found is compared as text. The
 * exceptions matter as much as the findings, since several scenes leave the button well outside
 * its window and expect no report.
 */
namespace Kelm.Tests.Engine;

public sealed class OverhangTests : IDisposable
{
    /// <summary>
    /// Declared first because field initializers run in order, and Stage.Add in the next one needs
    /// a runtime.
    /// </summary>
    private readonly Runtime runtime = new();
    private readonly Node canvas = Stage.Add(new Node("Canvas").Fill().With(new Canvas()));
    private readonly Node window = Panel("Window").Sized(600, 800);
    private readonly Button button = new Node("Button").Sized(200, 100).Attach(new Button());

    public OverhangTests() => canvas.Add(window);

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData("inside", null)]
    [InlineData("below its window", "sticks out of Canvas/Window by 50 at the bottom")]
    [InlineData("in a row that runs off its window", "sticks out of Canvas/Window by 50 at the bottom")]
    [InlineData("off the screen", "sticks out of the screen by 60 at the left")]
    [InlineData("in a window put away off the screen", null)]
    [InlineData("scrolled halfway out of a list", null)]
    [InlineData("out of its window, but hidden by a mask as a reel's other faces", null)]
    [InlineData("wider than a list", "sticks out of Canvas/Window/List by 50 at the left and 50 at the right")]
    [InlineData("pinned on its window's corner", null)]
    [InlineData("pinned on its window's corner and too far down", "sticks out of Canvas/Window by 50 at the bottom")]
    [InlineData("on a layer of its own", null)]
    [InlineData("hidden", null)]
    public void AControlMustLieWithinTheScreenAndWhatHoldsIt(string scene, string? found)
    {
        switch (scene)
        {
            case "inside":
                window.Add(button);
                break;
            case "below its window":
                window.Add(button.At(Anchor.Bottom, 0, -50));
                break;
            case "in a row that runs off its window":
                // The row is 200 high and starts 100 below the window's bottom edge. The button,
                // 100 high in its middle, lies inside the row but reaches 50 below the window, so
                // it is judged against more than its direct parent.
                window.Add(Panel("Row").Sized(500, 200).At(Anchor.Bottom, 0, -100).Add(button));
                break;
            case "off the screen":
                canvas.Add(button.At(Anchor.Left, -60));
                break;
            case "in a window put away off the screen":
                // The button also hangs 50 out of its window, yet is not reported, because the
                // whole window is off the screen.
                window.At(Anchor.Bottom, 0, -2000).Add(button.At(Anchor.Bottom, 0, -50));
                break;
            case "scrolled halfway out of a list":
                // Half of the button's height of 100 is scrolled out of view, which a list is
                // allowed to do.
                List(button).Offset = 50;
                break;
            case "out of its window, but hidden by a mask as a reel's other faces":
                // The reel's bottom edge lies 100 below the window's centre and the button spans
                // 400 to 500 below it, just past the window's edge. The mask hides it entirely, so
                // it does not count.
                window.Add(new Node("Reel").Sized(300, 200).With(new Mask()).Add(button.At(Anchor.Bottom, 0, -400)));
                break;
            case "wider than a list":
                // 700 wide in a list of 600 leaves 50 over on each side. Scrolling down cannot
                // bring these into view, so they are reported.
                List(button.Width(700));
                break;
            case "pinned on its window's corner":
                // The button's centre sits 20 inside the corner, so it sticks out by 80 at the
                // right and 30 at the top. Overlapping the corner it is pinned to is accepted.
                window.Add(button.CenteredAt(Anchor.TopRight, -20, -20));
                break;
            case "pinned on its window's corner and too far down":
                // Centred on the top edge, a height of 1700 reaches 850 down a window of 800. Only
                // the 50 at the bottom is reported, not the overlap at the pinned corner.
                window.Add(button.Height(1700).CenteredAt(Anchor.TopRight));
                break;
            case "on a layer of its own":
                window.Add(button.At(Anchor.Bottom, 0, -50).With(new Canvas { SortOrder = 1 }));
                break;
            default:
                window.Add(button.At(Anchor.Bottom, 0, -50).With(new CanvasGroup { Alpha = 0 }));
                break;
        }

        // Sizes and positions must be worked out before Overhang can measure them.
        Layout.Flush();
        Assert.Equal(found, Overhang.Of(button) is [var overhang, ..] ? overhang.ToString() : null);
    }

    [Fact]
    public void ALabelIsJudgedByItsTextAndNotItsBox()
    {
        // The box is 900 wide and so exceeds the window by itself. No overhang is expected because
        // the short text inside it fits.
        var label = new Node("Label").Sized(900, 100).Attach(new Label(Fonts.Body, "Short"));
        window.Add(label);
        Layout.Flush();
        Assert.Empty(Overhang.Of(label));

        label.Text = "Far too long a text for a window of this size, by a long way";
        var overhang = Assert.Single(Overhang.Of(label));
        Assert.Equal(window, overhang.Holder);
        // Between 100 and 150 out on each side of a 600 window means a text 800 to 900 wide,
        // within its box. The near-equal sides show that it is centred.
        Assert.InRange(overhang.By.Left, 100, 150);
        Assert.Equal(overhang.By.Left, overhang.By.Right, tolerance: 1);
    }

    private static Node Panel(string name) => new Node(name).With(new Image { Shape = Shape.Solid });

    private ScrollView List(Button item)
    {
        // The spacer of 2000 makes the content much taller than the list's 400, so that there is
        // something to scroll.
        var content = new Node().AlongTop(0).Add(item, new Node().Height(2000)).With(new ColumnLayout { FitsContent = true });
        var list = new Node("List").Sized(600, 400).Add(content).With(new Mask()).Attach(new ScrollView { Content = content });
        window.Add(list);
        return list;
    }
}
