using SkiaSharp;

namespace Kelm.Tests.Engine;

public sealed class RendererTests
{
    [Fact]
    public void InAWideWindowOnlyABackdropReachesTheSpareRoomAndMasksAndOrderHold()
    {
        using var runtime = new Runtime();
        Screen.PixelSize = new Vector2(400, 192);
        var masked = new Node().Sized(200).At(Anchor.Top).With(new Mask()).Add(Kit.Solid(new Color(0, 1, 0)).Sized(4000));
        Stage.Add(Kit.Layer("front", 2).Add(Kit.Solid(new Color(1, 0, 0)).Sized(9000, 200), masked));
        Stage.Add(Kit.Layer("back", 1).Add(Kit.Solid(new Color(0, 0, 1)).CoveringWindow()));

        using var bitmap = new SKBitmap(400, 192);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(runtime, canvas);

        Assert.Equal(SKColors.Red, bitmap.GetPixel(200, 96));
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(20, 96));
        Assert.Equal(SKColors.Lime, bitmap.GetPixel(200, 10));
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(200, 30));
    }
}
