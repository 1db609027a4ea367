namespace Kelm.Game.Views;

/// <summary>Scrolls a tiled image by one picture width a second.</summary>
public sealed class ImageTextureOffset : GameBehaviour
{
    public required Image Image { get; init; }

    protected override void OnUpdate() =>
        (Image.Material ??= new Material()).TextureOffset = new Vector2(Maths.Repeat(Time.Elapsed, 1), 0);
}
