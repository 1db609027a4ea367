/*
 * Builds the lane runner's node tree and hands its parts to one another. Build makes the manager
 * and the nodes the rocket needs, then the rocket's motor, and only then the spawner, pit, sparks,
 * camera motor and HUD, which take that motor or its node. Track, blocks and camera live in the
 * world, measured in track units; backdrop, undertow and HUD lie beside it in the layer. Art
 * bridges the two measures.
 */
namespace Kelm.Game.Minigames;

public static class RunnerTemplate
{
    /// <summary>Canvas units to a unit of the track: the screen shows twelve to either side.</summary>
    public const float Zoom = Screen.Width / 24;

    // A rocket at full speed leads the camera by ten units; the view looks ahead of it, so that blocks are seen in time.
    private const float LookAhead = 12;
    private const float PitDepth = 40;

    private static readonly Color Pink = Color.FromRgb(0xFF8FDC);

    public static IEnumerable<Node> Build()
    {
        var manager = new LaneRunnerGameManager { PowerUp = Sound("levelUp"), AudioManager = new LaneRunnerAudioManager() };
        var track = new Node("Track");
        var world = Kit.Group(track).Named("World");
        var camera = new Node("Camera").At(Anchor.Center, 0, -5);
        var ready = Buttons.Bare(Kit.Text("runner_ready", Fonts.Hero).Sized(800, 140).At(Anchor.Center, 0, 300));
        var motor = RocketTemplate.Build(manager, world, camera, ready.Node);

        var spawner = new SpawnManager { SpawnPrefabs = BlockTemplate.Tiles, Motor = motor, PickUpSound = Sound("coin") };
        // Blocks are instantiated under this node and look up through their parents for the
        // spawner, so it must sit here.
        track.With(spawner.PickUpSound, spawner);
        // The pit's top edge meets the bottom of the view. Were 40 units of height shown, its
        // centre would be 12 - (40 + 40) / 2 = -28 and its top -8, which is 20 below the view's
        // 12.
        var pit = new Node("Base").At(Anchor.Center, 0, LookAhead - (Screen.Height / Zoom + PitDepth) / 2)
            .With(new TriggerVolume { Size = new Vector2(200, PitDepth) }, new BaseScript { Motor = motor });
        var view = new Node("View").At(Anchor.Center, 0, LookAhead).With(new WorldCamera { World = world, Zoom = Zoom });
        world.Add(Sparks(motor.Node), camera.With(new CameraMotor { Motor = motor }).Add(view, pit));

        var scenery = new SpaceScenery
        {
            Camera = camera,
            Planets = [.. Enumerable.Range(0, KelmConst.PlanetCount).Select(WorldArt.Globe).Select(Kit.Sprite)],
        };
        var undertow = Kit.Group(Kit.Picture("minigames/undertow", ImageFit.Tile).AlongBottom(260)).CoveringWindow();
        yield return Kit.Layer("LaneRunner", Layers.AddedScene)
            .With(manager.PowerUp, manager.AudioManager, manager)
            .Add(Kit.Picture("minigames/space", ImageFit.Cover).CoveringWindow().Blocking())
            .Add(Kit.Group().CoveringWindow().With(scenery))
            .Add(world, undertow, RunnerHudTemplate.Build(motor, ready));
    }

    /// <summary>Holds pictures that are measured in canvas units inside the world.</summary>
    public static Node Art(params ReadOnlySpan<INodeHolder?> pictures)
    {
        var art = Kit.Group(pictures);
        // Undoes the zoom, so that a picture Zoom canvas units wide takes one unit of the track.
        art.Scale = new Vector2(1 / Zoom);
        return art;
    }

    private static AudioSource Sound(string clip) => new() { Clip = Kit.Clip(clip) };

    private static Node Sparks(Node rocket)
    {
        var sparks = new Node("Sparks").Sized(90, 160).Attach(new Particles
        {
            Burst = 40,
            Colors = [Pink, Pink, Palette.White, Palette.Gold],
            Lifetime = (0.35f, 0.7f),
            Size = (16, 44),
            Speed = (200, 900),
            EndScale = 0.2f,
        });
        // BlockSparks sits on the scaled wrapper, so the position it sets is in track units.
        return Art(sparks).With(new BlockSparks { Rocket = rocket, Sparks = sparks });
    }
}
