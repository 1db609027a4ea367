namespace Kelm.Game.Views;

/// <summary>Rides on the edge of a horizontal bar's fill. Anchor it to the bar's left end.</summary>
public sealed class BindParticleToImageFillAmount : GameBehaviour
{
    public required Image ParentImage { get; init; }
    public required Image FillImage { get; init; }

    protected override void OnUpdate() => Node.Position = new Vector2(FillImage.FillAmount * ParentImage.Node.Rect.Width, 0);
}
