namespace Kelm.Game.MainScreen;

/// <summary>A header card and its small stand-in, which take turns sliding in from one side of the canvas.</summary>
public sealed record HeaderFrames(Node Large, HeaderFrames.Track LargeTrack, Node Small, HeaderFrames.Track SmallTrack)
{
    public static readonly Track LeftModule = new(new(-641, -380), new(-1056, -380));
    public static readonly Track LeftModuleSmall = new(new(-903, -253.4f), new(-1053, -253.4f));
    public static readonly Track RightPlanet = new(new(640, -380), new(1050, -380));
    public static readonly Track RightPlanetSmall = new(new(900, -253.4f), new(1056, -253.4f));

    public void Collapse(float duration, EaseType ease) =>
        Large.TweenPosition(LargeTrack.In, LargeTrack.Out, duration / 2, ease, () =>
            Small.TweenPosition(SmallTrack.Out, SmallTrack.In, duration / 2, ease));

    public void Expand(float duration, EaseType ease) =>
        Small.TweenPosition(SmallTrack.In, SmallTrack.Out, duration / 2, ease, () =>
            Large.TweenPosition(LargeTrack.Out, LargeTrack.In, duration, EaseType.EaseOutCubic));

    /// <summary>A frame's positions on and off the canvas.</summary>
    public sealed record Track(Vector2 In, Vector2 Out);
}
