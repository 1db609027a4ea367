/*
 * Checks the picture shown while the game starts: that Splash.Draw matches the game's first frame
 * pixel for pixel, that the planet is found in the stored values, and that SplashFile gives back
 * only pixels it can use. SplashFile works in two steps, Hold to hand over an image under a name
 * and Keep to write it to disk. A new SplashFile on the same path then stands for the next launch.
 * DifferentPixels does the comparing.
 */
using Kelm.Desktop;
using SkiaSharp;

namespace Kelm.Tests;

public sealed class SplashTests
{
    /// <summary>
    /// The usual window; its 518,400 pixels are also the measure for how much two splashes must
    /// differ.
    /// </summary>
    private static readonly SKImageInfo Window = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);

    // A wider window shows the planet's backdrop at the sides.
    [Theory]
    [InlineData(0, 540)]
    [InlineData(2, 540)]
    [InlineData(4, 720)]
    public void TheSplashIsTheFirstFrameOfTheLaunchThatFollows(int planet, int width)
    {
        var window = Window.WithSize(width, Window.Height);
        using var splash = Splash.Draw(planet, window);

        // The stored planet is what makes the game open on the same planet as the splash.
        var store = new MemoryPreferenceStore { Values = { ["loading_planet"] = planet } };
        using var game = GameDriver.NewGame(new DriverOptions { Store = store, WaitsForGame = false });
        // The size has to be set before the step and the drawing, so that the frame is made for
        // the same window as the splash.
        using (game.Host.Game.Enter())
            Screen.PixelSize = new Vector2(window.Width, window.Height);
        // A step of no time keeps any animation at its start, where the splash was drawn.
        game.Step(0);
        using var firstFrame = SKSurface.Create(window);
        using (var renderer = new Renderer())
            game.Host.Draw(renderer, firstFrame.Canvas);
        using var shown = firstFrame.Snapshot();

        Assert.Equal(0, DifferentPixels(splash, shown));
    }

    [Fact]
    public void EachPlanetHasItsOwnSplash()
    {
        using var earth = Splash.Draw(0, Window);
        using var mars = Splash.Draw(2, Window);
        // More than a quarter of the window, 129,600 pixels, has to differ, so a small detail
        // would not be enough.
        Assert.True(DifferentPixels(earth, mars) > Window.Width * Window.Height / 4);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(null, 0)]
    [InlineData(-1, 0)]
    [InlineData(6, 0)]
    [InlineData("2", 0)]
    public void TheLaunchFindsThePlanetOfTheLastOne(object? stored, int planet)
    {
        var values = new Dictionary<string, object>();
        if (stored is not null)
            values["loading_planet"] = stored;
        // Only a whole number that names a planet is taken. A missing key, -1, 6 and the text "2"
        // all fall back to planet 0 without throwing.
        Assert.Equal(planet, GameServices.LoadingPlanetIn(values));
    }

    [Theory]
    [InlineData("as written", true)]
    [InlineData("another face", false)]
    [InlineData("another size", false)]
    [InlineData("cut short", false)]
    [InlineData("one byte more", false)]
    [InlineData("gone", false)]
    public void KeptPixelsAreUsedOnlyWhenTheyAreWhole(string change, bool isUsed)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("kelm-splash").FullName, "splash.pixels");
        var file = new SplashFile(path);
        // The image is disposed before Keep runs, so Hold must take what it needs while the image
        // is alive.
        using (var drawn = Splash.Draw(0, Window))
            file.Hold("face", drawn);
        file.Keep();

        var bytes = File.ReadAllBytes(path);
        // The file is made wrong by a single byte, once too short and once too long, as a length
        // that is merely sufficient must not pass.
        if (change == "cut short")
            File.WriteAllBytes(path, bytes[..^1]);
        else if (change == "one byte more")
            File.WriteAllBytes(path, [.. bytes, 0]);
        else if (change == "gone")
            File.Delete(path);

        // Holds goes by the name alone and is true even for a damaged file; whether the pixels can
        // be used is found out only by Read.
        Assert.Equal(change != "gone", new SplashFile(path).Holds("face"));
        // The beginning of a name must not pass for the name.
        Assert.False(new SplashFile(path).Holds("fac"));

        // One row more than was kept is enough to make the pixels useless.
        var size = change == "another size" ? new SKImageInfo(540, 961, Window.ColorType, Window.AlphaType) : Window;
        using var kept = new SplashFile(path).Read(change == "another face" ? "other" : "face", size);
        Assert.Equal(isUsed, kept is not null);
        if (kept is not null)
        {
            using var drawn = Splash.Draw(0, Window);
            Assert.Equal(0, DifferentPixels(drawn, kept));
        }
    }

    // The save comes first: the pixels are kept once, and not at all where the disk would be left short of room.
    [Theory]
    [InlineData(0, true)]
    [InlineData(long.MaxValue / 2, false)]
    public void PixelsAreKeptOnceAndOnlyWithRoomToSpare(long spareBytes, bool isKept)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("kelm-splash").FullName, "splash.pixels");
        var file = new SplashFile(path, spareBytes);
        // With nothing held there is nothing to write, so no file may appear.
        file.Keep();
        Assert.False(File.Exists(path));

        using (var drawn = Splash.Draw(0, Window))
            file.Hold("face", drawn);
        file.Keep();
        // No disk has room for half of the largest long, so the second case is never written.
        Assert.Equal(isKept, File.Exists(path));
        // With the file gone, another Keep shows whether the image is written twice. In the case
        // without room, File.Delete finds no file and does nothing.
        File.Delete(path);
        file.Keep();

        // The whole folder is checked, so a half-written file under another name would fail the
        // test too.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    /// <summary>
    /// Counts the pixels that differ in any channel; images of different sizes fail at once.
    /// </summary>
    private static int DifferentPixels(SKImage one, SKImage other)
    {
        using var a = SKBitmap.FromImage(one);
        using var b = SKBitmap.FromImage(other);
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        var count = 0;
        // A pixel takes four bytes, so each step compares one whole pixel and counts it once at
        // most.
        for (var i = 0; i < left.Length; i += 4)
        {
            if (!left.Slice(i, 4).SequenceEqual(right.Slice(i, 4)))
                count++;
        }
        return count;
    }
}
