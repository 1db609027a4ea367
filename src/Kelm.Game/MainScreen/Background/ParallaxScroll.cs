/*
 * Drives the child scroll view from the parent each frame: the content heights are matched first,
 * then the child either copies the parent's normalized position or, with parallax on, gets its
 * next one from Follow. Follow works from the parent's movement since the last frame, so
 * prevScrollPos is overwritten after that call.
 */
namespace Kelm.Game.MainScreen;

/// <summary>Makes the scroll view on its node follow the generator list, lagging a little.</summary>
public sealed class ParallaxScroll : Component
{
    private const float MinEdge = -0.5f;
    private const float MaxEdge = 1.5f;
    private const float ParallaxCoefficient = 0.8f;
    private const float DifferentThreshold = 0.1f;
    private const float PatchSpeed = 10;

    private float prevScrollPos;

    public required ScrollView ParentRect { get; init; }
    public required ScrollView ChildRect { get; init; }
    public bool IsParallaxEnabled { get; init; }

    protected override void OnStart() =>
        ChildRect.VerticalNormalizedPosition = prevScrollPos = ParentRect.VerticalNormalizedPosition;

    protected override void OnUpdate()
    {
        ChildRect.Content.Height(ParentRect.Content.Rect.Height);
        var list = ParentRect.VerticalNormalizedPosition;
        ChildRect.VerticalNormalizedPosition = IsParallaxEnabled ? Follow(list, ChildRect.VerticalNormalizedPosition) : list;
        prevScrollPos = list;
    }

    private float Follow(float list, float own)
    {
        var delta = list - prevScrollPos;
        // While the gap is under 0.1 the child takes 0.8 of the movement: with the list going from
        // 0.50 to 0.45 and own at 0.50, next is 0.46. From 0.1 on it takes the full movement,
        // which keeps the lag from growing.
        var next = own + delta * (MathF.Abs(list - own) < DifferentThreshold ? ParallaxCoefficient : 1);
        if (next is >= MinEdge and <= MaxEdge)
            return next;

        // Past the edges the child takes the full movement and is also drawn towards the list,
        // until they are within 0.01.
        next = own + delta;
        return MathF.Abs(list - next) > 0.01 ? Maths.Lerp(next, list, PatchSpeed * Time.Delta) : next;
    }
}
