/*
 * Compares the pixels drawn by Renderer in different ways: against expected colours, partial
 * redraws against whole frames, and drawing to a surface against drawing through a bitmap's
 * canvas. The last two play a busy game through GameDriver, draw the same state twice and count
 * the differing bytes with Differences. The partial redraw must match exactly, while the two kinds
 * of target may differ slightly.
 */
using SkiaSharp;

namespace Kelm.Tests.Engine;

public sealed class RendererTests
{
    private static readonly SKImageInfo Window = new(540, 960, SKColorType.Bgra8888);

    [Fact]
    public void InAWideWindowOnlyABackdropReachesTheSpareRoomAndMasksAndOrderHold()
    {
        using var runtime = new Runtime();
        Screen.PixelSize = new Vector2(400, 192);
        var masked = new Node().Sized(200).At(Anchor.Top).With(new Mask()).Add(Kit.Solid(new Color(0, 1, 0)).Sized(4000));
        // The front layer is added first but has the higher order, so red over blue in the middle
        // shows that the order decides and not the sequence of adding.
        Stage.Add(Kit.Layer("front", 2).Add(Kit.Solid(new Color(1, 0, 0)).Sized(9000, 200), masked));
        Stage.Add(Kit.Layer("back", 1).Add(Kit.Solid(new Color(0, 0, 1)).CoveringWindow()));

        using var bitmap = new SKBitmap(400, 192);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(canvas, holdsLastFrame: false, runtime);

        // The red bar is 9000 wide, yet the pixel at x = 20 is blue: ordinary content is cut off
        // at the sides and only the backdrop goes on. The green square is 4000 across, but its
        // mask ends between y = 10 and y = 30.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(200, 96));
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(20, 96));
        Assert.Equal(SKColors.Lime, bitmap.GetPixel(200, 10));
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(200, 30));
    }

    [Fact]
    public void RedrawingOnlyWhatChangedLeavesThePixelsOfAWholeFrame()
    {
        using var game = BusyGame();
        // This surface must live through the whole test, because the partial renderer relies on
        // the pixels of the last frame still being there.
        using var kept = SKSurface.Create(Window);
        using var fresh = SKSurface.Create(Window);
        using var partial = new Renderer();
        using var whole = new Renderer();
        var list = Stage.Find<GameScrollView>()!.Scroll;
        long redrawn = 0;
        Watch(frames: 20);
        // The first frame has to be drawn in full, so at least one window's worth is expected. At
        // most 10 over 20 frames proves that less than everything is redrawn; without that bound,
        // a renderer that always redrew the whole window would pass.
        Assert.InRange(redrawn, Window.Width * Window.Height, 10L * Window.Width * Window.Height);

        // Scrolling moves the last frame's pixels with the list, down and up, fast and slow.
        foreach (var notches in (float[])[-2, -0.3f, 1.2f, -4, 3])
        {
            var offset = list.Offset;
            game.Wheel(Vector2.Zero, notches);
            Watch(frames: 12);
            // Makes sure the wheel really moved the list; otherwise the comparison would say
            // nothing about scrolling.
            Assert.NotEqual(offset, list.Offset);
        }

        game.Click("empire_button");
        Watch(frames: 12);
        game.Press(Key.Escape);
        Watch(frames: 12);

        // Both ways do the same sums for each pixel, so they agree to the last bit.
        void Watch(int frames)
        {
            // The game moves on only after both surfaces have drawn the same state.
            for (var i = 0; i < frames; i++, game.Frames())
            {
                foreach (var area in game.Host.Draw(partial, kept.Canvas, holdsLastFrame: true))
                    redrawn += area.Width * area.Height;
                game.Host.Draw(whole, fresh.Canvas);
                Assert.Equal(0, Differences(kept.PeekPixels(), fresh.PeekPixels(), tolerance: 0));
            }
        }
    }

    [Fact]
    public void DrawingStraightIntoMemoryLooksLikeDrawingThroughTheCanvas()
    {
        using var game = BusyGame();
        using var direct = SKSurface.Create(Window);
        using var bitmap = new SKBitmap(Window);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        Compare();
        game.Wheel(Vector2.Zero, -1.3f);
        game.Frames(10);
        Compare();
        game.Click("empire_button");
        game.Frames(3);
        Compare();

        void Compare()
        {
            game.Host.Draw(renderer, direct.Canvas);
            game.Host.Draw(renderer, canvas);
            // A byte counts only when it is more than 48 off, and up to 1000 may be, out of 540 ×
            // 960 × 4 = 2,073,600.
            Assert.InRange(Differences(direct.PeekPixels(), bitmap.PeekPixels(), tolerance: 48), 0, 1000);
        }
    }

    private static GameDriver BusyGame()
    {
        var game = GameDriver.NewGame();
        game.HoldOffEvents();
        for (var id = 0; id < 5; id++)
            game.Hire(id);
        game.Wait(2);
        return game;
    }

    private static int Differences(SKPixmap first, SKPixmap second, int tolerance)
    {
        ReadOnlySpan<byte> these = first.GetPixelSpan(), those = second.GetPixelSpan();
        var count = 0;
        // Jumps over each run of equal bytes, so the body sees only bytes that differ, and stops
        // when the run reaches the end. It counts bytes and not pixels, so one pixel can add up to
        // 4. Both images must have the same size and format.
        for (var at = 0; (at += these[at..].CommonPrefixLength(those[at..])) < these.Length; at++)
            count += Math.Abs(these[at] - those[at]) > tolerance ? 1 : 0;
        return count;
    }
}
