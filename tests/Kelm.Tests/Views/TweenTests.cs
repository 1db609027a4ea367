/*
 * Pins down the timing of the animators and the order of their callbacks. Tween and Move build
 * animations that write to the shared calls list, and a test joins that list into one string, so a
 * missing, extra or misplaced callback shows up. A frame lasts a quarter second, which makes a
 * Tween two frames long and a Move four. The remaining tests check easing values, value events, a
 * curved flight and a delayed rotation directly.
 */
namespace Kelm.Tests.Views;

public sealed class TweenTests : BareStage
{
    /// <summary>
    /// Entries are the animation's name followed by "&lt;" for its start, "&gt;" for its end or the
    /// value of an update. xUnit makes a new instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(EaseType.Linear, 0.25f, 0.75f)]
    [InlineData(EaseType.EaseInQuad, 0.0625f, 0.5625f)]
    [InlineData(EaseType.EaseOutQuad, 0.4375f, 0.9375f)]
    [InlineData(EaseType.EaseInOutQuad, 0.125f, 0.875f)]
    [InlineData(EaseType.EaseOutCubic, 0.578125f, 0.984375f)]
    [InlineData(EaseType.EaseInOutQuintic, 0.015625f, 0.984375f)]
    [InlineData(EaseType.EaseInSin, 0.07612f, 0.61732f)]
    [InlineData(EaseType.EaseOutSin, 0.38268f, 0.92388f)]
    [InlineData(EaseType.EaseInOutSin, 0.14645f, 0.85355f)]
    [InlineData((EaseType)16, 0, 0)]
    public void EasesPassThroughTheirQuarterPoints(EaseType type, float early, float late)
    {
        // The ease maps its fraction onto the range from 10 to 20: EaseInQuad at 0.25 gives
        // 0.0625, hence 10.625. The undefined type 16 stays at the start value at both points.
        var ease = AnimUtils.GetEaseFunc(type);
        Assert.Equal(10 + 10 * early, ease(10, 20, 0.25f), 0.001f);
        Assert.Equal(10 + 10 * late, ease(10, 20, 0.75f), 0.001f);
    }

    [Theory]
    [InlineData(KelmAnimationMode.Single, "a< a2 a>")]
    [InlineData(KelmAnimationMode.Loop, "a< a2 a> a< a2 a> a<")]
    [InlineData(KelmAnimationMode.PingPong, "a< a2 a> a6 a<")]
    public void EachModeReportsItsRun(KelmAnimationMode mode, string expected)
    {
        Place(new FloatAnimator()).StartAnimation(Tween("a", mode));
        Frames(4);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Theory]
    [InlineData(KelmAnimationMode.Single, "a< a2 a> b< b2")]
    [InlineData(KelmAnimationMode.Loop, "a< a2 b< b2 b>")]
    public void OneRequestWaitsItsTurnAndAFurtherOneIsDropped(KelmAnimationMode running, string expected)
    {
        var animator = Place(new FloatAnimator());
        animator.StartAnimation(Tween("a", running));
        animator.StartAnimation(Tween("b"));
        animator.StartAnimation(Tween("c"));
        Frames(3);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void StopDeliversTheEndOnceMoreAndDeactivationLeavesNoRequestInTheWay()
    {
        var animator = Place(new FloatAnimator());
        animator.StartAnimation(Tween("a"));
        animator.StartAnimation(Tween("lost"));
        // Switching the node off clears the waiting request but not the running animation, which
        // still gives a2 and its end in the two frames below.
        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        Frames(2);
        // The animation has already ended by itself, and the first Stop reports that end again.
        // The second Stop reports nothing, and b can start at once.
        animator.Stop();
        animator.Stop();
        animator.StartAnimation(Tween("b"));
        Assert.Equal("a< a2 a> a> b<", string.Join(' ', calls));
    }

    [Fact]
    public void EveryTweenOfAPingPongSetTurnsRound()
    {
        Place(new FloatAnimator())
            .StartAnimation([Tween("a", KelmAnimationMode.PingPong), Tween("b", KelmAnimationMode.PingPong)]);
        Frames(3);
        Assert.Equal("a< b< a2 b2 a> b> a6 b6", string.Join(' ', calls));
    }

    [Fact]
    public void AVectorRunnersSetMayBeReplacedAndPlaysOnFromItsClock()
    {
        var animator = Place(new Vector2Animator());
        animator.StartAnimation(Move("a"));
        Frames(1);
        // The replacements take over the elapsed time: after one more frame they stand at 4,
        // halfway through, without having reported a start. Stop then ends b and c and empties the
        // set; a is dropped without an end.
        animator.Datas = [new AnimationInfo<Vector2>(Move("b")), new AnimationInfo<Vector2>(Move("c"))];
        Assert.True(animator.IsStarted);
        Frames(1);
        animator.Stop();
        Assert.Equal("a< a2 b4 c4 b> c>", string.Join(' ', calls));
        Assert.Empty(animator.Datas);
    }

    [Theory]
    [InlineData(AnimationEventMode.Single, 1)]
    [InlineData(AnimationEventMode.Multiple, 3)]
    public void ValueEventsFireOnceOrInEveryFrameThatMeetsThem(AnimationEventMode mode, int expected)
    {
        var fired = 0;
        Place(new FloatAnimator()).StartAnimation(new FloatAnimationData
        {
            EndValue = 4,
            Duration = 1,
            Events = [new() { Mode = mode, IsValid = (value, _, _) => value >= 2, OnEvent = (_, _, _) => fired++ }],
        });
        Frames(8);
        Assert.Equal(expected, fired);
    }

    [Fact]
    public void AFlightBendsAndReportsItsArrivalOnce()
    {
        var coin = Place(new AnchoredPositionObject());
        var arrivals = 0;
        Place(new BezierMover()).Setup(AnimUtils.GetBizerQuadData(coin, new(0, 0), new(100, 0), 1, _ => arrivals++, 0.5f, 0.5f));
        // The flight lasts four frames yet is halfway after three, so the first frame does not
        // move it. At that point it is bent aside by 25, a quarter of the distance.
        Frames(3);
        Assert.Equal((new Vector2(50, 25), 0), (coin.Node.Position, arrivals));
        Frames(5);
        Assert.Equal((new Vector2(100, 0), 1), (coin.Node.Position, arrivals));
    }

    [Fact]
    public void ATemplateAnimationHoldsItsStartValueThroughTheDelayOnEveryEnabling()
    {
        var node = Place(new RotateAnimate { StartValue = 10, EndValue = 50, Duration = 1, Delay = 0.5f }).Node;
        for (var round = 0; round < 2; round++)
        {
            // The delay of 0.5 takes two frames, and two more bring the rotation halfway from 10
            // to 50. The second round begins with the node left at 30, so it also shows that
            // enabling resets the value and waits out the delay again.
            Frames(2);
            Assert.Equal(10, node.Rotation);
            Frames(2);
            Assert.Equal(30, node.Rotation);
            node.SetActive(false);
            node.SetActive(true);
        }
    }

    /// <summary>Four frames long, linear; x stands at 2 after the first.</summary>
    private Vector2AnimationData Move(string name) => new()
    {
        EndValue = new(8, 4),
        Duration = 1,
        OnStart = (_, _) => calls.Add($"{name}<"),
        OnUpdate = (value, _, _) => calls.Add($"{name}{value.X}"),
        OnEnd = (_, _) => calls.Add($"{name}>"),
    };

    /// <summary>Two frames long; halfway it stands at 2 going forward and at 6 going back.</summary>
    private FloatAnimationData Tween(string name, KelmAnimationMode mode = KelmAnimationMode.Single) => new()
    {
        EndValue = 8,
        Duration = 0.5f,
        EaseType = EaseType.EaseInQuad,
        AnimationMode = mode,
        OnStart = (_, _) => calls.Add($"{name}<"),
        OnUpdate = (value, _, _) => calls.Add($"{name}{value}"),
        OnEnd = (_, _) => calls.Add($"{name}>"),
    };
}
