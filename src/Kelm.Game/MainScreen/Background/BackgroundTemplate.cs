/*
 * Builds the layer behind the main screen: a backdrop with drifting pictures, and a scroll view
 * that holds the small ships and their targets. Build ties that scroll view to the caller's list
 * through ParallaxScroll and gives it to each SkyDrift as its background. Fleet creates the
 * targets first, then one manager for them, then two ships that share this manager. A target
 * reached by one ship therefore goes out for the other as well.
 */
namespace Kelm.Game.MainScreen;

public static class BackgroundTemplate
{
    // Height, speed, starting place and size of each drifting thing; they cycle through the planet's three pictures.
    private static readonly (float Y, float Speed, float X, float Width)[] Drifters =
    [
        (700, 14, -120, 220), (620, 22, 150, 150), (660, 9, 620, 170), (180, 18, -760, 240), (-200, 12, 820, 200),
    ];

    private static readonly Vector2[] Targets = [new(-170, -60), new(-40, -130), new(60, -50), new(180, -110), new(0, -200)];

    public static Node Build(ScrollView list)
    {
        var backdrop = Kit.Picture(fit: ImageFit.Cover).CoveringWindow();
        var content = Kit.Group(Fleet()).AlongTop(0);
        var scroll = Kit.Group(content).Fill(new Insets(0, Windows.HeaderHeight, 0, 0))
            .Attach(new ScrollView { Content = content });
        scroll.With(new ParallaxScroll { ParentRect = list, ChildRect = scroll, IsParallaxEnabled = true });
        // The five entries take pictures 0, 1, 2, 0 and 1. Each height is 0.6 of the width, so a
        // width of 220 gives 132.
        foreach (var (i, drifter) in Drifters.Index())
        {
            backdrop.Add(Kit.Picture(WorldArt.Path($"ambient_{i % 3}")).Sized(drifter.Width, drifter.Width * 0.6f)
                .With(new SkyDrift { Background = scroll, Height = drifter.Y, Speed = drifter.Speed, StartX = drifter.X }));
        }

        // The group does not block the pointer, so this layer does not catch input itself.
        return Kit.Group(backdrop, scroll).Fill()
            .With(new CanvasGroup { BlocksPointer = false }, new MainScreenUpdater { Image = backdrop });
    }

    /// <summary>The ships live behind the header's cards, and stay out of sight until the company has been to the Moon.</summary>
    private static Node Fleet()
    {
        var targets = Targets.Select(Target).ToList();
        var manager = new GeneratorShipTargetManager { Targets = targets, MaxActiveTargets = 2 };
        var fleet = Kit.Group([.. targets]).CenteredAt(Anchor.Top, 0, Screen.Height)
            .With(manager, new ParallaxObjectPositionFix { PlanetId = KelmConst.MoonId, FixAnchoredPosition = Vector2.Zero });
        // One ship on each side. Home has the same place as the ship but is its sibling, not its
        // child, so it stays put while the ship flies and gives it a point to return to.
        foreach (var x in (float[])[-370, 370])
        {
            var home = new Node("Home").At(Anchor.Center, x, -130);
            var hull = Kit.Picture(WorldArt.Path("ship")).Sized(60, 80);

            // Leans against the take-off tilt, so that the nose points the way it flies.
            var lean = Kit.Group(hull);
            // The hull inside starts at 0, so a resting ship is seen at -52; the take-off turns
            // the hull to 52 and the two cancel out.
            lean.Rotation = -52;
            fleet.Add(home, Kit.Group(lean).At(Anchor.Center, x, -130).With(new Follower2D
            {
                Manager = manager,
                ShipTransform = hull.Node,
                StartPoint = home,
                ExploreDurationRange = new(4, 9),
            }));
        }

        return fleet;
    }

    /// <summary>
    /// The same picture is the node's face and the component's Image, which lets the target hide
    /// its marker while the node stays in place for distance checks.
    /// </summary>
    private static GeneratorShipTarget Target(Vector2 position)
    {
        var marker = Kit.Icon("misc/ship_target", 32).At(Anchor.Center, position.X, position.Y);
        return marker.Node.Attach(new GeneratorShipTarget { Image = marker });
    }
}
