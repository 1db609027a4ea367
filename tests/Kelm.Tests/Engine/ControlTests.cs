/*
 * Checks buttons, lists, toggles, columns, text fields and labels on a bare stage without the
 * game. Input is queued with Input.Send and takes effect when the runtime runs a frame, so Stroke
 * and Drain send events and then run frames until the queue is empty. Positions are measured from
 * the centre of the canvas, with y growing upwards. The button and its click counter are shared by
 * the tests about clicks.
 */
namespace Kelm.Tests.Engine;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom before the constructor, so the runtime exists
    /// before the first node and the stage.
    /// </summary>
    private readonly Runtime runtime = new();
    private readonly Node canvas;
    private readonly Button button = new Node().Sized(200).Attach(new Button());
    private int clicks;

    public ControlTests()
    {
        canvas = Stage.Add(new Node().Fill().With(new Canvas()));
        button.Clicked += () => clicks++;
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void AHundredClicksSentWithinOneFrameAllCount()
    {
        canvas.Add(button);
        // All 200 events are queued before a frame runs; a press and its release must not be
        // merged with the next pair.
        for (var i = 0; i < 100; i++)
        {
            Input.Send(new InputEvent.PointerButton(default, IsDown: true));
            Input.Send(new InputEvent.PointerButton(default, IsDown: false));
        }

        Drain();
        Assert.Equal(100, clicks);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a picture", 1)]
    [InlineData("a blocker on a lower canvas", 1)]
    [InlineData("a blocker", 0)]
    [InlineData("a switched-off canvas", 0)]
    [InlineData("a mask elsewhere", 0)]
    [InlineData("a locked group", 0)]
    public void AClickGetsThroughOrNot(string obstacle, int expected)
    {
        // The button is 200 high and sits 100 above the middle of a holder only 50 high, so the
        // click lands on the button but outside its holder. That is why a mask on the holder stops
        // it.
        var holder = new Node().Sized(50).Add(button.At(Anchor.Center, 0, 100));
        canvas.Add(holder);
        // The obstacles added to the canvas come after the holder and lie above it, yet only a
        // blocking one takes the click, and not if its own canvas is sorted lower.
        _ = obstacle switch
        {
            "a picture" => canvas.Add(new Node().Fill().With(new Image { Shape = Shape.Solid })),
            "a blocker" => canvas.Add(new Node().Fill().Blocking()),
            "a blocker on a lower canvas" => canvas.Add(new Node().Fill().Blocking().With(new Canvas { SortOrder = -1 })),
            "a switched-off canvas" => holder.With(new Canvas { Enabled = false }),
            "a mask elsewhere" => holder.With(new Mask()),
            "a locked group" => holder.With(new CanvasGroup { Interactable = false }),
            _ => holder,
        };
        Stroke(new Vector2(0, 100));
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void BesideTheCanvasOnlyWhatCoversTheWindowTakesClicks()
    {
        Screen.PixelSize = new Vector2(1600, 900);
        canvas.Add(button.At(Anchor.Center, 800));
        Stroke(new Vector2(800, 0));
        Assert.Equal(0, clicks);

        // Moves the button into a node that covers the window, where the same click now counts.
        // The button reaches from 700 to 900, so the stroke at 2000 misses it.
        canvas.Add(new Node { CoversWindow = true }.Add(button));
        Stroke(new Vector2(800, 0));
        Stroke(new Vector2(2000, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADragThatStartsOnAButtonScrollsItsListAndCancelsTheClick()
    {
        var content = new Node().AlongTop(0).Add(button, new Node().Height(2000)).With(new ColumnLayout { FitsContent = true });
        var list = new Node().Sized(400).Add(content).Attach(new ScrollView { Content = content });
        canvas.Add(list);
        // Both ends of the drag lie on the button, so the click is lost to the scrolling and not
        // to a release elsewhere. The list follows the 60 units and may glide on a little.
        Stroke(new Vector2(0, 50), new Vector2(0, 110));
        Assert.Equal(0, clicks);
        Assert.InRange(list.Offset, 60, 120);

        Input.Send(new InputEvent.Wheel(-100));
        for (var i = 0; i < 100; i++)
            runtime.Frame(0.02);
        // The content is 200 + 2000 high and the view 400, so 1800 is the furthest it can scroll,
        // however hard the wheel turns.
        Assert.Equal(1800, list.Offset, tolerance: 0.1);
    }

    [Fact]
    public void AGroupSendsTheOldTogglesOffFirstAndNothingWithoutAChange()
    {
        var (group, changes) = (new ToggleGroup(), new List<string>());
        foreach (var x in (int[])[-200, 200])
        {
            // IsOn is set before the handler is attached, so the starting state isn't recorded.
            var toggle = new Node().Sized(100).At(Anchor.Center, x).Attach(new Toggle { Group = group, IsOn = x < 0 });
            toggle.Changed += isOn => changes.Add($"{x} {isOn}");
            canvas.Add(toggle);
        }

        Stroke(new Vector2(200, 0));
        Stroke(new Vector2(200, 0));
        Assert.Equal(["-200 False", "200 True"], changes);
    }

    [Fact]
    public void AColumnFollowsItsTextAndItsChildren()
    {
        var label = new Node().Attach(new Label(Fonts.Body, "one") { Wraps = true });
        var column = new Node().Width(300).Add(label, button).With(new ColumnLayout { FitsContent = true, Gap = 10 });
        canvas.Add(column);
        Layout.Flush();
        // The column holds one line, a gap of 10 and the button of 200. Once the button is hidden,
        // its gap must go too, and the text wrapped to two lines leaves exactly twice the line.
        var line = column.Rect.Height - 210;

        label.Text = "something longwinded";
        button.Node.SetActive(false);
        Layout.Flush();
        Assert.Equal(2 * line, column.Rect.Height, tolerance: 0.1);
    }

    [Fact]
    public void AFocusedFieldBlinksACaretWhereTheNextLetterGoes()
    {
        var label = new Node().Fill().Attach(new Label(Fonts.Body) { Align = Anchor.Left });
        var field = new Node().Sized(600, 80).Add(label).Attach(new TextField { Label = label });
        canvas.Add(field);
        runtime.Frame(0.02);
        Assert.False(field.Caret.ActiveSelf);

        field.Focus();
        runtime.Frame(0.02);
        var start = field.Caret.WorldRect.Min.X;
        Assert.True(field.Caret.ActiveSelf);
        Assert.InRange(start, label.Node.WorldRect.Min.X, label.Node.WorldRect.Min.X + 20);

        Input.Send(new InputEvent.Typed("HELLO"));
        runtime.Frame(0.02);
        Assert.InRange(field.Caret.WorldRect.Min.X - start, label.ShownWidth, label.ShownWidth + 20);
        Assert.Equal("HELLO", label.Text);
        // Half a second without typing hides the caret, and another half shows it again.
        for (var i = 0; i < 5; i++)
            runtime.Frame(0.1);
        Assert.False(field.Caret.ActiveSelf);
        for (var i = 0; i < 5; i++)
            runtime.Frame(0.1);
        Assert.True(field.Caret.ActiveSelf);
    }

    /// <summary>
    /// Markup takes no room and slight shrinking is allowed; the arrow fails for want of a glyph,
    /// not of space.
    /// </summary>
    [Theory]
    [InlineData("Short", true)]
    [InlineData("<color=red><b>Short</b></color><size=></size>", true)]
    [InlineData("A little wider", true)]
    [InlineData("Far too long for a box of this size", false)]
    [InlineData("\u2192", false)]
    public void ALabelSaysWhenItHadToShrinkTooFarOrLacksAGlyph(string text, bool fits) =>
        Assert.Equal(fits, new Node().Sized(210, 50).Attach(new Label(Fonts.Body, text)).Fits);

    /// <summary>
    /// Known tags vanish even when empty or unpaired, while a lone bracket or an unknown tag stays
    /// as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff000080>a<i>b</i></color>", "ab")]
    [InlineData("<color=>a</color></b>", "a")]
    [InlineData("1 < 2 > 0 <tag>", "1 < 2 > 0 <tag>")]
    public void OnlyKnownTagsAreMarkup(string text, string shown) => Assert.Equal(shown, RichTextReader.Strip(text));

    /// <summary>
    /// Without a second point this is a click; with one it is a drag whose press and release are
    /// both queued before the next frame.
    /// </summary>
    private void Stroke(Vector2 from, Vector2? to = null)
    {
        Input.Send(new InputEvent.PointerButton(from, IsDown: true));
        Input.Send(new InputEvent.PointerButton(to ?? from, IsDown: false));
        Drain();
    }

    private void Drain()
    {
        // One frame may leave events in the queue, so a single call to Frame would not do. With
        // nothing pending, no frame runs.
        while (Input.HasPendingEvents)
            runtime.Frame(0.02);
    }
}
