namespace Kelm.Game.MainScreen;

/// <summary>Lowers a strip from under the bar as a small card slides in, so that the small cards never lie on a tile.</summary>
public sealed class HeaderShelf : Component
{
    public required Node Strip { get; init; }
    public required HeaderFrames Frames { get; init; }

    protected override void OnLateUpdate()
    {
        var shown = Maths.InverseLerp(Frames.SmallTrack.Out.X, Frames.SmallTrack.In.X, Frames.Small.Position.X);
        Strip.SetActive(shown > 0);
        Strip.Position = new Vector2(0, (1 - shown) * Strip.Size.Y);
    }
}
