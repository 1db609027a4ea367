/*
 * Exercises small components one by one on a bare stage: tabs, a toggle, button effects, line and
 * wiggle animations, an explosion, a scene switch, a notch margin and data bindings. A test builds
 * the few nodes its component needs, sends input or runs frames, and reads the result from the
 * nodes. Where a component works on its neighbours, as the back key does on a button, they are put
 * on the same node.
 */
namespace Kelm.Tests.Views;

/// <summary>No screen carries these, so no other test would notice them breaking.</summary>
public sealed class UnplacedComponentTests : BareStage
{
    [Fact]
    public void TabsShowOneContentAtATime()
    {
        Button[] tabs = [Place(new Button()), Place(new Button())];
        Node[] pages = [new(), new()];
        List<int> changes = [];
        // The handler is added after the header is placed, so the 0 in the list is the first tab
        // being reported during the frame that follows, and the 1 comes from the click.
        Place(new TabHeader { Tabs = tabs, TabContent = pages, SelectedBackgrounds = [Place(new Image()), Place(new Image())] })
            .TabChanged += changes.Add;
        Frames(1);
        tabs[1].Invoke();
        Assert.Equal([0, 1], changes);
        Assert.Equal([false, true], pages.Select(page => page.ActiveSelf));
    }

    [Fact]
    public void AToggleWrapsRoundAndTheBackKeyClicksItsButton()
    {
        var caption = Kit.Label(Fonts.Body);
        var toggle = new NStateToggleButton { States = ["a", "b", "c"], Content = caption };
        Root.Add(new Node().With(new Button(), toggle, new BackButton()));
        // Read before any press, so the first letter shows that the toggle puts up its opening
        // state by itself. Three presses then go through b and c and back to a.
        var seen = caption.Text;
        for (var press = 0; press < 3; press++)
        {
            Send(new InputEvent.KeyChanged(Key.Escape, IsDown: true));
            Send(new InputEvent.KeyChanged(Key.Escape, IsDown: false));
            seen += caption.Text;
        }

        Assert.Equal("abca", seen);
    }

    [Fact]
    public void APressedButtonShiftsItsFaceUntilThePointerLeaves()
    {
        var face = new Node();
        Root.Add(new Node().Sized(100).Blocking().Add(face).With(new ButtonDownEffect { Offset = new(0, -8) }));
        Frames(1);
        Send(new InputEvent.PointerButton(Vector2.Zero, IsDown: true));
        Assert.Equal(-8, face.Position.Y);
        // The node is 100 wide and the press was at its middle, so x 300 is well outside it; the
        // button is let go out there as well.
        Send(new InputEvent.PointerMoved(new(300, 0)));
        Send(new InputEvent.PointerButton(new(300, 0), IsDown: false));
        Assert.Equal(0, face.Position.Y);
    }

    [Fact]
    public void ALineSwaysBetweenItsFixedEnds()
    {
        var line = Place(new Line { Points = [new(0, 0), new(50, 0), new(100, 0)] });
        line.Node.With(new LinePositionsAnimate { Line = line }, new LineTintColorAnimate());
        Frames(2);
        // Kept for comparison: five frames later the middle point must have moved by 10 to 20,
        // while both ends stand exactly where they were put.
        var early = line.Points[1];
        Frames(5);
        Assert.Equal((Vector2.Zero, new Vector2(100, 0)), (line.Points[0], line.Points[2]));
        Assert.InRange(Vector2.Distance(early, line.Points[1]), 10, 20);
        Assert.Equal(0.75f, line.Material.GetColor(Material.TintColor).A, 0.001f);
    }

    [Fact]
    public void AWiggleKeepsToItsAxisAndItsReach()
    {
        var node = Place(new Wiggle { UseY = false, Amplitude = 20 }).Node;
        Frames(40);
        // Epsilon is the smallest float above zero, so this range rules out a node that has not
        // moved at all along x.
        Assert.InRange(MathF.Abs(node.Position.X), float.Epsilon, 20);
        Assert.Equal(0, node.Position.Y);
    }

    [Fact]
    public void AnExplosionThrowsOnlyWhatIsInReachAndIsThenGone()
    {
        var (near, far) = (Place(new Debris()).Node, Place(new Debris()).Node);
        (near.Position, far.Position) = (new(10, 0), new(500, 0));
        var explosion = Place(new PhysicalExplosion { Radius = 100, Force = 1000 });
        Frames(3);
        Assert.True(near.Position.X > 10 && explosion.IsDestroyed);
        Assert.Equal(new Vector2(500, 0), far.Position);
    }

    [Fact]
    public void ASceneSwitchLeavesItsTargetsAloneUntilTheSceneChanges()
    {
        var target = new Node();
        Place(new DisableWhenNotActiveScene { BelongsToScene = 1, Targets = [target] });
        Frames(1);
        Assert.False(target.ActiveSelf);
        // Switched on by hand against the component's last decision. It has to stay on, which
        // shows that the component acts when the scene changes and does not enforce its state in
        // every frame.
        target.SetActive(true);
        Frames(1);
        Assert.True(target.ActiveSelf);
    }

    [Fact]
    public void ANotchLowersOnlyTheUpperEdge()
    {
        var notch = new NotchFix();
        var panel = new Node().Fill().With(notch);
        // Disabled before it joins the stage, so that the measured panel is the whole one and the
        // margin comes from the Apply call below.
        notch.Enabled = false;
        Root.Add(panel);
        Frames(1);
        var whole = panel.WorldRect;
        notch.Apply(Screen.PixelSize.Y / 10);
        // Min.Y is the lower edge, which must not move; a margin of a tenth of the screen leaves
        // nine tenths of the height.
        Assert.Equal(whole.Min.Y, panel.WorldRect.Min.Y, 0.01f);
        Assert.Equal(whole.Height * 0.9f, panel.WorldRect.Height, 0.01f);
    }

    [Fact]
    public void BindingsCarryAViewModelIntoATemplateAndItsButtonBack()
    {
        var (model, button, group) = (new Lamp(), new Button(), Place(new CanvasGroup()));
        var glow = Place(new VisibilityBinding { PropertyName = nameof(Lamp.IsLit) });
        var fade = Place(new PerFrameBinding { PropertyName = "Power", TargetComponent = group, TargetProperty = "Alpha" });
        var press = new ButtonActionBinding { MethodName = nameof(Lamp.Light) };
        Root.Add(new Node().With(button, press));
        foreach (var binding in new Binding[] { glow, fade, press })
            binding.SetContext(model);
        // Setting the context already copies the model's current values, before any change is
        // announced.
        Assert.Equal((false, 0), (glow.Node.ActiveSelf, group.Alpha));

        // Notifications are muted while the button runs Light. The per-frame binding reads Power
        // regardless and shows 0.5, but the visibility binding waits for an announcement and stays
        // off until the unmuted click.
        model.RunWithDisableINPC(button.Invoke);
        Frames(1);
        Assert.Equal((false, 0.5f), (glow.Node.ActiveSelf, group.Alpha));
        button.Invoke();
        Assert.True(glow.Node.ActiveSelf);
    }

    private sealed class Lamp : ViewModelBase
    {
        public bool IsLit => Power > 0;
        public float Power { get; private set; }

        /// <summary>
        /// Announces IsLit but not Power, so a change of Power reaches the view through a binding
        /// that reads it in every frame.
        /// </summary>
        public void Light()
        {
            Power = 0.5f;
            OnPropertyChanged(nameof(IsLit));
        }
    }
}
