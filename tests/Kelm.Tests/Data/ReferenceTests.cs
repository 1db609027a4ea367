/*
 * Compares what the game refers to with what is shipped, in both directions for texts and by
 * loading for pictures, sounds and templates. References come from three places: the table files,
 * which TableCells walks as raw JSON; the source code, through SourceLiterals; and the running
 * game, whose log reports failed lookups. BuildEverything provokes those lookups by building the
 * templates and scenes, and the tests then read game.Problems. A text, picture or template added
 * without its counterpart makes one of these tests fail.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Kelm.Tests.Data;

/// <summary>Follows the references from the tables, the templates and the code to what is shipped.</summary>
public sealed class ReferenceTests
{
    /// <summary>
    /// The start of the log message for an unknown text. What follows it is the key, so the message
    /// is cut at this length to recover the key.
    /// </summary>
    private const string MissingText = "not found string with key => ";

    private static readonly string[] TextFiles = ["Data/localization", "Data/localization2"];

    [Fact]
    public void TheShippedTextsAreExactlyThoseThatTheGameAsksFor()
    {
        // With no texts at all, the log names every key that is looked up.
        using var game = GameDriver.NewGame(new()
        {
            BeforeLaunch = driver =>
            {
                driver.ExpectError(MissingText);
                // The texts are emptied before the launch, so that lookups made during the start
                // are logged too.
                Array.ForEach(TextFiles, file => Resources.ReplaceText(file, "[]"));
            },
        });
        BuildEverything(game);
        var lookedUp = game.Problems.Where(entry => entry.Message.StartsWith(MissingText))
            .Select(entry => entry.Message[MissingText.Length..]);
        var inTables = TableCells("name", "name_id", "description");
        // These keys are put together from the badge's id, so they are added here in the same
        // form.
        var badgeTitles = BadgeTable.Build().Select(badge => $"B.NAME{badge.Id}");
        string[] wanted = [.. lookedUp, .. inTables, .. badgeTitles, .. SourceLiterals.TextKeys];
        string[] shipped = [.. TextFiles.SelectMany(Ids)];

        // Sets are compared, so a key wanted in several places counts once. A missing text and an
        // unused one both fail, and the message lists each kind.
        Assert.True(
            shipped.ToHashSet().SetEquals(wanted),
            $"Missing: {string.Join(' ', wanted.Except(shipped))}\nUnused: {string.Join(' ', shipped.Except(wanted))}");
    }

    /// <summary>Each file in order of the ids, case ignored, and the names that the tables give in a file of their own.</summary>
    [Fact]
    public void TheTextsStandWhereTheDocumentsSay()
    {
        foreach (var file in TextFiles)
        {
            // Each id is paired with its successor. A result of zero fails as well, so two ids
            // that differ only in case are reported as a duplicate.
            var ids = Ids(file).Select(id => id.ToLowerInvariant()).ToList();
            var outOfOrder = ids.Zip(ids.Skip(1)).Where(pair => string.CompareOrdinal(pair.First, pair.Second) >= 0);
            Assert.Empty(outOfOrder);
        }

        var named = TableCells("name", "name_id", "description").ToHashSet();
        // Together the two assertions split the texts: a key named by a table may stand only in
        // the second file, and the second file may hold nothing else.
        Assert.DoesNotContain(Ids(TextFiles[0]), named.Contains);
        Assert.All(Ids(TextFiles[1]), id => Assert.Contains(id, named));
    }

    [Fact]
    public void EveryTemplateAndSceneFindsItsPicturesAndSoundsOnEveryPlanet()
    {
        using var game = GameDriver.NewGame();
        for (var planet = 0; planet < KelmConst.PlanetCount; planet++)
        {
            // Everything is built again on each planet, because the pictures that are asked for
            // can depend on the planet.
            game.GoToPlanet(planet);
            BuildEverything(game);
        }

        Assert.DoesNotContain(game.Problems, entry => Kit.ReportsMissingFile(entry.Message));
    }

    [Fact]
    public void EveryPictureSoundAndTemplateThatTheCodeNamesExists()
    {
        using var game = GameDriver.NewGame();
        var tables = game.Tables;
        // Bare names get their folder here, and the paths of goods are formed from the id, so a
        // good with id 3 needs misc/good_3.
        string[] sprites =
        [
            .. SourceLiterals.Sprites,
            .. SourceLiterals.BareSpriteNames.Select(name => $"named/{name}"),
            .. tables.PersonalProducts.ProductCollection.Select(good => $"misc/good_{good.Id}"),
            .. tables.Products.Products.Select(ProductLabels.SpritePath),
        ];
        var clips = Enum.GetValues<SoundName>().Select(SoundNames.ClipName).Concat(SourceLiterals.Clips);

        // That view has been removed; only its number is still taken.
        var views = ViewPaths.Types.Except([ViewType.FirstInvestorView]);

        Assert.All(sprites, path => Assert.NotNull(Resources.LoadSprite(path)));
        Assert.All(BadgeTable.Build(), badge => tables.GetSpriteByKey(badge.SpriteId));
        Assert.All(clips, name => Assert.NotNull(Kit.Clip(name)));
        Assert.All(SourceLiterals.Templates, path => Assert.NotNull(Resources.LoadTemplate(path)));
        Assert.All(views, type => Assert.NotNull(Resources.LoadTemplate(ViewPaths.Of(type))));
    }

    /// <summary>What is registered, and the templates that only the gallery shows. Nothing is made live.</summary>
    private static void BuildEverything(GameDriver game)
    {
        foreach (var path in Resources.TemplatePaths)
            Resources.LoadTemplate(path)!.Build();
        foreach (var scene in SceneLoader.Definitions)
            Assert.NotEmpty(scene.Build());
        // The builders are found by reflection: public static methods without parameters that
        // return an INodeHolder, on exported types with "Template" in their name. A new one of
        // that shape is covered without being listed, while one with a parameter is passed over.
        var builders = typeof(KelmGame).Assembly.GetExportedTypes().Where(type => type.Name.Contains("Template"))
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.GetParameters() is [] && method.ReturnType.IsAssignableTo(typeof(INodeHolder)));
        foreach (var builder in builders)
            builder.Invoke(null, null);
        // The titles are thrown away. Asking for them is what makes their text keys appear in the
        // log.
        game.Tables.Products.Products.ToList().ForEach(product => ProductLabels.Title(product));
    }

    /// <summary>
    /// The ids come in file order, which the test of the ordering relies on.
    /// </summary>
    private static IEnumerable<string> Ids(string textFile) => Table(textFile + ".json").AsArray().Select(row => (string)row!["id"]!);

    private static JsonNode Table(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(Resources.Root, file)))!;

    /// <summary>
    /// Gathers the values of the given columns from every file in the Data folder, at any depth.
    /// </summary>
    private static IEnumerable<string> TableCells(params string[] columns)
    {
        return Directory.GetFiles(Path.Combine(Resources.Root, "Data")).SelectMany(file => Cells(Table(file)));

        // An object with a "container" key refers to a sprite, so its "name" is no text key and
        // the whole object is skipped. For the column "name", {"name": "k", "icon": {"container":
        // "c", "name": "n"}} yields only "k". Null and other plain values yield nothing.
        IEnumerable<string> Cells(JsonNode? node) => node switch
        {
            JsonArray rows => rows.SelectMany(Cells),
            JsonObject row when !row.ContainsKey("container") => row.SelectMany(cell =>
                cell.Value is JsonValue value && columns.Contains(cell.Key) ? [(string)value!] : Cells(cell.Value)),
            _ => [],
        };
    }
}
