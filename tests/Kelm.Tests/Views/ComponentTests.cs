/*
 * Checks three small view components on a bare stage: a test places its component, runs a counted
 * number of frames and compares exact values, so the expected numbers hang on the fixed frame of a
 * quarter second.
 */
namespace Kelm.Tests.Views;

public sealed class ComponentTests : BareStage
{
    [Fact]
    public void AShineStartsSwitchedOffAndSweepsOnceItIsOn()
    {
        var image = new Image();
        var shine = Place(new ShinyShaderController { Image = image });
        Frames(1);
        Assert.Equal(0, image.Material!.GetFloat(Material.Enabled));

        shine.ToggleEffect(true);
        Frames(5);
        Assert.Equal((1, 0.5f), (image.Material.GetFloat(Material.Enabled), image.Material.GetFloat(Material.ShineWidth)));
    }

    [Fact]
    public void APurchasePuffIsNotRepeatedWithinItsDelay()
    {
        // A lifetime of 9 outlasts the four frames, so Count adds up the bursts: four triggers, a
        // frame apart, give two.
        var puff = Place(new Particles { Burst = 1, Lifetime = (9, 9) });
        var trigger = Place(new TriggerParticleEffect { Animation = puff });
        for (var click = 0; click < 4; click++)
        {
            trigger.TriggerAnimation();
            Frames(1);
        }

        Assert.Equal(2, puff.Count);
    }

    [Fact]
    public void ASlidingPanelReportsOnceAndIsPutBack()
    {
        var slide = Place(new SlideAndCollapse { Offset = 100, AnimTime = 1 });
        var ends = 0;
        slide.Animate(() => ends++);
        Frames(3);
        Assert.Equal(-7 * 25, slide.Node.Position.X);
        // Far more frames than the slide needs, so that a second report would show in the count.
        Frames(30);
        Assert.Equal((1, Vector2.Zero), (ends, slide.Node.Position));
    }
}
