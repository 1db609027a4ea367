namespace Kelm.Game.Tutorial;

/// <summary>Dims the screen around a fixed rectangle. The steps use <see cref="HighlightArea"/> instead.</summary>
public sealed class HighlightRegion : Component
{
    public required Node Spot { get; init; }

    public void Setup(Vector4 centerSize) => Setup(centerSize.X, centerSize.Y, centerSize.Z, centerSize.W);

    public void Setup(float x, float y, float width, float height) =>
        (Spot.Position, Spot.Size) = (new(x, y), new(width, height));
}
