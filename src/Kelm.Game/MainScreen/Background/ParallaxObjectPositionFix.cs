namespace Kelm.Game.MainScreen;

/// <summary>Moves its node to a fixed place if a given planet has been opened.</summary>
public sealed class ParallaxObjectPositionFix : GameBehaviour
{
    public required int PlanetId { get; init; }
    public required Vector2 FixAnchoredPosition { get; init; }

    protected override void OnEnable()
    {
        if (Planets.IsOpened(PlanetId))
            Node.Position = FixAnchoredPosition;
    }
}
