/*
 * Feeds pointer input to SwipeDetector and checks the swipes it reports, first as text and then
 * through a carousel that acts on them. Drag plays the press, the moves and the release; the
 * detector publishes on the static OnSwipe, to which the test has to subscribe before it drags.
 */
namespace Kelm.Tests.Views;

public sealed class SwipeTests : BareStage
{
    [Theory]
    [InlineData(0, 0, "Left Left!")]
    [InlineData(15, 0, "Right Right!")]
    [InlineData(100, 0, "Right Right Right Right Left Left!")]
    [InlineData(10, -200, "Down Down!")]
    public void ASlowDragIsReportedInSegments(float x, float y, string expected)
    {
        List<string> swipes = [];
        Place(new SwipeDetector());
        // OnSwipe is static, so a subscription left open would outlive this test.
        using var listener = SwipeDetector.OnSwipe.Subscribe(swipe => swipes.Add($"{swipe.Direction}{(swipe.IsEnd ? "!" : "")}"));
        Drag(new Vector2(x, y));
        Assert.Equal(expected, string.Join(' ', swipes));
    }

    [Theory]
    [InlineData(1, -500, 2)]
    [InlineData(1, 500, 0)]
    [InlineData(1, -200, 1)]
    [InlineData(2, -500, 2)]
    public void TheCarouselTurnsOnALongDragAndSettlesEvenInSlowFrames(int from, float drag, int to)
    {
        var carousel = new SwipeViewManager<int, Label>
        {
            HasLeft = page => page > 0,
            HasRight = page => page < 2,
            LeftData = page => page - 1,
            RightData = page => page + 1,
            SetupView = (page, label) => label.Text = $"{page}",
        };
        var template = new Template("Page", () => Kit.Label(Fonts.Body).Node);
        carousel.Setup(Root, template, from, template.Instantiate<Label>(Root));
        Place(new SwipeDetector());
        using var listener = SwipeDetector.OnSwipe.Subscribe(carousel.HandleSwipe);

        Drag(new Vector2(drag, 0));
        // The carousel is no component on the stage, so the test updates it by hand. Three updates
        // must be enough to end the move and leave a single page view, at x 0.
        for (var i = 0; i < 3; i++)
            carousel.Update();

        var page = Assert.Single(Root.GetAllInChildren<Label>());
        Assert.Equal((to, $"{to}", false), (carousel.CurrentData, page.Text, carousel.IsMoving));
        Assert.Equal(0, page.Node.Position.X, 0.01f);
    }

    private void Drag(Vector2 to)
    {
        // Twenty even steps: a drag to 100 moves the pointer 5 at a time.
        const int Steps = 20;
        Send(new InputEvent.PointerButton(Vector2.Zero, IsDown: true));
        for (var i = 1; i <= Steps; i++)
            Send(new InputEvent.PointerMoved(to * i / Steps));
        Send(new InputEvent.PointerButton(to, IsDown: false));
    }
}
