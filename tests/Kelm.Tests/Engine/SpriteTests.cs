/*
 * Checks the sprite library from name to pixel, partly on the shipped sprites and partly on small
 * folders written for one test. Library puts a red dot and the given recipes into the test's own
 * temporary folder and opens it. Pixels then rasterizes a single sprite, while RedHalves and the
 * corner test send a whole stage through the renderer. Faults surface at three moments, and the
 * tests keep them apart: on opening the folder, on Find, and on reading Picture.
 */
using SkiaSharp;

namespace Kelm.Tests.Engine;

public sealed class SpriteTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the files of one case are
    /// never seen by another.
    /// </summary>
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void EveryShippedSpriteDrawsSomething()
    {
        var library = SpriteLibrary.Shipped;
        // The query runs only when the assertion enumerates it. Each call of Pixels has a bitmap
        // and canvas of its own, so the parallel calls share no drawing state. A sprite is blank
        // only if all 32 × 32 = 1024 pixels have zero alpha.
        var blank = library.Paths.AsParallel().Where(path => Pixels(library.Find(path)!, 32).All(pixel => pixel.Alpha == 0));

        Assert.Equal(["misc/transparent"], blank);
    }

    [Fact]
    public void EveryWorldHasTheSamePictures()
    {
        // Names beginning with progress_full are left out on both sides of the comparison, so
        // worlds may differ in those.
        static IEnumerable<string> Names(string world) =>
            Resources.SpritesIn(world).Select(sprite => sprite.Name).Where(name => !name.StartsWith("progress_full"));

        // Without this, a lookup that found nothing anywhere would pass, as empty lists are equal.
        Assert.NotEmpty(Names("earth"));
        Assert.All(["moon", "mars", "belt", "europe", "titan"], world => Assert.Equal(Names("earth"), Names(world)));
    }

    [Fact]
    public void RecipesPlacePartsByTheirOriginAndRecolorThemInsideOut()
    {
        // The dot spans 2 × 2 units around its origin, so "at" [1, 1] covers 0 to 2 and [3, 3]
        // covers 2 to 4 on both axes. Drawn 2 pixels wide, the 4-unit frame gives each dot one
        // whole pixel: the first and last of the four, which run row by row from the top left. The
        // "each" list turns a/pair_{tone} into one sprite per tone.
        var library = Library("""
            { "each": { "tone": ["0000FF", "00FFFF"] }, "sprites": {
              "a/pair": { "frame": [0, 0, 4, 4], "layers": [
                { "sprite": "a/dot", "at": [1, 1] },
                { "sprite": "a/dot", "at": [3, 3], "colors": { "#FF0000": "#00FF00" } } ] },
              "a/pair_{tone}": { "layers": [{ "sprite": "a/pair", "colors": { "#00FF00": "#{tone}" } }] },
              "a/shadow": { "layers": [{ "sprite": "a/pair", "ramp": ["#000000"] }] } } }
            """);
        var empty = SKColors.Empty;

        Assert.Equal([SKColors.Red, empty, empty, SKColors.Lime], Pixels(library.Find("a/pair")!, 2));
        // The inner recipe has already turned the second dot from red to lime when the outer one
        // maps lime to the tone. In the other order the outer map would find no lime and the pixel
        // would stay lime. The first dot is red throughout, so neither map touches it.
        Assert.Equal([SKColors.Red, empty, empty, SKColors.Blue], Pixels(library.Find("a/pair_0000FF")!, 2));
        Assert.Equal([SKColors.Red, empty, empty, SKColors.Cyan], Pixels(library.Find("a/pair_00FFFF")!, 2));
        // A ramp of one color paints both dots alike but leaves the clear pixels clear.
        Assert.Equal([SKColors.Black, empty, empty, SKColors.Black], Pixels(library.Find("a/shadow")!, 2));
        Assert.Null(library.Find("a/none"));
    }

    [Theory]
    [InlineData("<text>hello</text>", "<text>")]
    [InlineData("<rect width='2' height='2' style='fill:red'/>", "style")]
    [InlineData("<rect width='2' height='2' fill='tomato'/>", "tomato")]
    [InlineData("<rect width='2' height='2' transform='skewX(10)'/>", "skewX")]
    [InlineData("<use href='#gone'/>", "#gone")]
    public void ADrawingThatWouldComeOutWrongIsRefused(string content, string fault)
    {
        File.WriteAllText(Path.Combine(root.FullName, "odd.svg"), $"<svg viewBox='0 0 2 2'>{content}</svg>");
        // Opening and Find stand outside the Throws below, so they must succeed even for a bad
        // drawing; the refusal comes when Picture is read.
        var sprite = new SpriteLibrary(root.FullName).Find("odd")!;

        Assert.Contains(fault, Assert.Throws<InvalidDataException>(() => sprite.Picture).Message);
    }

    [Fact]
    public void FaultyRecipesNameTheSprite()
    {
        // Library also writes dot.svg, so this recipe claims a name that a drawing already has,
        // and opening the folder fails. A missing part, as in the next recipe, shows only when the
        // picture is built.
        var twice = Assert.Throws<InvalidDataException>(() => Library("""{ "sprites": { "a/dot": { "layers": [] } } }"""));
        var broken = Library("""{ "sprites": { "a/b": { "layers": [{ "sprite": "a/none" }] } } }""").Find("a/b")!;

        Assert.Contains("a/dot", twice.Message);
        Assert.Contains("a/none", Assert.Throws<InvalidDataException>(() => broken.Picture).Message);
    }

    /// <summary>
    /// A fault in the shape of the file as a whole is thrown while the library is opened, before
    /// any sprite is asked for.
    /// </summary>
    [Theory]
    [InlineData("""{ "each": { "tone": ["0000FF"] } }""", "no sprites")]
    [InlineData("""{ "sprites": {}, "colours": {} }""", "colours")]
    public void ARecipeFileOfAnotherShapeIsRefused(string recipes, string fault) =>
        Assert.Contains(fault, Assert.Throws<System.Text.Json.JsonException>(() => Library(recipes)).Message);

    [Theory]
    [InlineData("""{ "frame": [0, 0, 2, 2] }""", "layers")]
    [InlineData("""{ "layers": [{ "at": [1, 1] }] }""", "sprite")]
    [InlineData("""{ "layers": [{ "sprite": "a/dot", "size": 2 }] }""", "size")]
    [InlineData("""{ "layers": [{ "sprite": "a/dot", "scale": "2" }] }""", "number")]
    [InlineData("""{ "layers": [{ "sprite": "a/dot", "flip": 1 }] }""", "true or false")]
    [InlineData("""{ "layers": { "sprite": "a/dot" } }""", "list")]
    [InlineData("""{ "layers": [{ "sprite": "a/dot", "motion": { "rate": 2 } }] }""", "kind")]
    [InlineData("""{ "layers": [{ "sprite": "a/dot", "motion": { "kind": "1" } }] }""", "kind of motion")]
    [InlineData("""{ "layers": [{ "sprite": "a/dot", "colors": { "#F00": 3 } }] }""", "text")]
    public void ARecipeOfAnotherShapeIsRefused(string recipe, string fault)
    {
        // The library opens in spite of the odd recipe, since the shape of a single recipe is
        // checked by Find.
        var library = Library($$"""{ "sprites": { "a/odd": {{recipe}} } }""");
        Assert.Contains(fault, Assert.Throws<System.Text.Json.JsonException>(() => library.Find("a/odd")).Message);
    }

    [Fact]
    public void ARecipeIsReadWithoutRegardToCase()
    {
        var library = Library("""
            { "sprites": { "a/bob": { "Frame": [0, 0, 2, 4], "LAYERS": [
              { "Sprite": "a/dot", "At": [1, 3], "Motion": { "Kind": "BOB", "Amount": 2 } } ] } } }
            """);
        // The size can only come from "Frame", as the dot alone is 2 × 2.
        Assert.Equal(new Vector2(2, 4), library.Find("a/bob")!.Size);
    }

    [Fact]
    public void ARigMovesItsPartsOnlyWhilePlaying()
    {
        // The dot rests at 2 to 4 of the frame's 4 units, its lower half. A lift by the amount of
        // 2 carries it to 0 to 2, the upper half.
        var library = Library("""
            { "sprites": { "a/lift": { "frame": [0, 0, 2, 4], "layers": [
              { "sprite": "a/dot", "at": [1, 3], "motion": { "kind": "bob", "rate": 1, "amount": 2 } } ] } } }
            """);
        using var runtime = new Runtime();
        var rig = new Rig { Sprite = library.Find("a/lift"), Playing = false };
        Stage.Add(new Node("Canvas").With(new Canvas()).Add(new Node("Rig") { Size = new(400, 800) }.With(rig)));

        // This frame passes while the rig is stopped, and the dot must still be at rest after it.
        runtime.Frame(0.25);
        Assert.Equal((false, true), RedHalves(runtime));
        rig.Playing = true;
        runtime.Frame(0.25);
        Assert.Equal((true, false), RedHalves(runtime));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.8f, 0)]
    [InlineData(1, 90)]
    public void APictureKeepsItsPaintInPlaceThoughItsClearPartIsLeftOut(float scale, float turn)
    {
        // The square's middle is at (75, 25), which is 25 right of and above the center of the
        // view box. Shown 400 units wide, each drawing unit is 4, which gives the offset of 100.
        File.WriteAllText(Path.Combine(root.FullName, "corner.svg"),
            "<svg viewBox='0 0 100 100'><path d='M60 10h30v30h-30z' fill='#F00'/></svg>");
        using var runtime = new Runtime();
        var picture = new Node { Size = new(400, 400), Scale = new(scale), Rotation = turn }
            .With(new Image { Sprite = new SpriteLibrary(root.FullName).Find("corner") });
        Stage.Add(new Node("Canvas").With(new Canvas()).Add(picture));

        // The square's middle lies 100 right of the picture's and 100 above it, at half a pixel a unit.
        var square = Vector2.Transform(new Vector2(100 * scale), Matrix3x2.CreateRotation(turn * MathF.PI / 180)) / 2;
        using var surface = SKSurface.Create(new SKImageInfo(540, 960, SKColorType.Bgra8888));
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        // The same stage is drawn to a surface's canvas and to a bitmap's, with a new renderer for
        // each.
        foreach (var target in (SKCanvas[])[surface.Canvas, canvas])
        {
            using var renderer = new Renderer();
            renderer.Draw(target, holdsLastFrame: false, runtime);
        }

        foreach (var pixels in (SKPixmap[])[surface.PeekPixels(), bitmap.PeekPixels()])
        {
            // Stage y points up and pixel y down, hence the minus. Unturned at scale 1 the offset
            // is (50, 50), so (320, 430) is red; turned by 90 it is (-50, 50), so (220, 430) is.
            Assert.Equal(SKColors.Red, pixels.GetPixelColor((int)(270 + square.X), (int)(480 - square.Y)));
            // The point mirrored through the picture's middle has to show the background.
            Assert.Equal(SKColors.Black, pixels.GetPixelColor((int)(270 - square.X), (int)(480 + square.Y)));
        }
    }

    /// <summary>
    /// The 400 × 800 node takes 200 × 400 pixels around the middle (270, 480), so its halves have
    /// their centers at y 380 and 580.
    /// </summary>
    private static (bool Upper, bool Lower) RedHalves(Runtime runtime)
    {
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(canvas, holdsLastFrame: false, runtime);
        return (bitmap.GetPixel(270, 380) == SKColors.Red, bitmap.GetPixel(270, 580) == SKColors.Red);
    }

    /// <summary>
    /// Each axis is stretched on its own to fill the square, so a sprite that is not square comes
    /// out distorted.
    /// </summary>
    private static SKColor[] Pixels(Sprite sprite, int side)
    {
        using var bitmap = new SKBitmap(side, side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Empty);
        canvas.Scale(side / sprite.Size.X, side / sprite.Size.Y);
        canvas.DrawPicture(sprite.Picture);
        return bitmap.Pixels;
    }

    /// <summary>
    /// The subfolder gives the drawing its name, a/dot. A second call in one test replaces the
    /// recipes.
    /// </summary>
    private SpriteLibrary Library(string recipes)
    {
        File.WriteAllText(Path.Combine(root.CreateSubdirectory("a").FullName, "dot.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-1 -1 2 2"><path d="M-1 -1h2v2h-2z" fill="#F00"/></svg>
            """);
        File.WriteAllText(Path.Combine(root.FullName, "recipes.json"), recipes);
        return new SpriteLibrary(root.FullName);
    }
}
