/*
 * Runs bodies, triggers and a camera in a live engine. Body and Trigger hang their nodes under the
 * shared world node, and each trigger adds its name to met when entered, so met holds the order of
 * entry.
 */
namespace Kelm.Tests.Engine;

public sealed class WorldTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so the engine exists before the world is added to the
    /// stage.
    /// </summary>
    private readonly Runtime runtime = new();
    private readonly Node world = Stage.Add(new Node("World"));
    private readonly List<string> met = [];

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void AFastBodyMeetsThinTriggersInOrderAndStopsWhereOneSwitchesItOff()
    {
        var body = Body();
        // The farthest trigger is added first, so the expected order must come from the path and
        // not from insertion.
        Trigger("beyond", 9, 0);
        Trigger("wall", 6, 0).Entered += _ => body.Node.SetActive(false);
        Trigger("near", 3, 0);
        Trigger("aside", 3, 2);

        body.Move(new Vector2(20, 0));

        Assert.Equal(["near", "wall"], met);
        // The body's center stops at 6 - 0.1 - 0.5 = 5.4: the wall's position less half its width
        // and half the body's.
        Assert.Equal(5.4f, body.Node.Position.X, precision: 3);
    }

    [Fact]
    public void ATriggerMadeOnTheBodyFiresOnceUntilTheBodyHasLeft()
    {
        var body = Body();
        Trigger("here", 0, 0);
        runtime.Frame(0.1);
        Assert.Single(met);

        runtime.Frame(0.1);
        body.Move(new Vector2(5, 0));
        Assert.Single(met);

        body.Move(new Vector2(-5, 0));
        Assert.Equal(2, met.Count);
    }

    [Fact]
    public void TheCameraIsSeenUprightInTheMiddleOfTheScreen()
    {
        var rig = new Node { Position = new Vector2(3, 100), Rotation = 90 };
        var above = new Node { Position = new Vector2(3, 102) };
        world.Add(above, rig.Add(new Node().With(new WorldCamera { World = world, Zoom = 45 })));
        runtime.Frame(0.1);

        Assert.True(rig.WorldPosition.Length() < 0.01f);
        // The node is 2 units above the rig, so 90 away at zoom 45. The camera is turned a quarter
        // to the left, which puts the world's up on its right.
        Assert.True(Vector2.Distance(new Vector2(90, 0), above.WorldPosition) < 0.01f);
    }

    private KinematicBody Body()
    {
        var body = new Node().Attach(new KinematicBody { Size = Vector2.One });
        world.Add(body);
        return body;
    }

    private TriggerVolume Trigger(string name, float x, float y)
    {
        var volume = new Node { Position = new Vector2(x, y) }.Attach(new TriggerVolume { Size = new Vector2(0.2f, 1) });
        volume.Entered += _ => met.Add(name);
        world.Add(volume);
        return volume;
    }
}
