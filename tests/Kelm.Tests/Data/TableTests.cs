/*
 * Checks how the game's data tables turn JSON into lookups, and what they do with unsorted,
 * repeated, missing or broken rows. Most tests go through Load, which puts the JSON under one
 * resource path and has a new repository read it from there. xUnit builds a new instance for each
 * case, so each runs in its own Runtime, which Dispose ends.
 */
namespace Kelm.Tests.Data;

public sealed class TableTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(5, 0, 0.5f)]
    [InlineData(10, 1, 0)]
    [InlineData(99, 1, 89 / 90f)]
    [InlineData(300, 2, 0.5f)]
    [InlineData(500, 3, 0)]
    [InlineData(long.MaxValue, 3, 0)]
    public void StatusPointsGiveALevelAndProgress(long points, int level, float progress)
    {
        // The rows are out of order on purpose, as the levels must follow the points. Progress is
        // the share of the way to the next level: 99 points are 89 of the 90 between 10 and 100,
        // and 300 are 200 of the 400 between 100 and 500. Past the last level it is 0.
        var table = Load<PersonalImprovementsRepository>("""
            {"convertData": {},
             "statusPoints": [{"level": 3, "points": 500}, {"level": 1, "points": 10}, {"level": 2, "points": 100}]}
            """);

        Assert.Equal((level, progress), (table.GetStatusLevel(points), table.GetStatusLevelProgress(points)));
    }

    [Fact]
    public void AFileIsReadOnceButTheServerReplacesTheWholeTable()
    {
        var planets = Load<PlanetDataRepository>("""[{"id": 1, "transportUnitPriceMult": 1.15}, {"id": 0}]""");
        // The text changes under the same path, so a second read would leave the table empty.
        Resources.ReplaceText("Data/table", "[]");
        planets.Load("Data/table");
        // The rows keep the order of the file, and the planet without a multiplier gets 1.
        Assert.Equal([1.15, 1], planets.PlanetCollection.Select(planet => planet.TransportUnitPriceMult));

        planets.SetFromExternalDataSource([new PlanetServerData { Id = 4 }]);
        Assert.Equal(4, Assert.Single(planets.PlanetCollection).Id);
    }

    [Fact]
    public void ABrokenFileFailsTheLoad()
    {
        // The four cases are a repeated level, a bare null, and two objects with a section left
        // out.
        AssertFails(new BankLevelRepository(), """[{"level": 1}, {"level": 1}]""");
        AssertFails(new BankLevelRepository(), "null");
        AssertFails(new ManagerImprovementRepository(), """{"efficiencyImprovements": {}}""");
        AssertFails(new PersonalImprovementsRepository(), """{"convertData": {}}""");

        static void AssertFails(IRepository table, string json)
        {
            Resources.ReplaceText("Data/table", json);
            Assert.ThrowsAny<Exception>(() => table.Load("Data/table"));
            // A failed load must not leave the table marked as loaded, since a loaded table skips
            // the next Load.
            Assert.False(table.IsLoaded);
        }
    }

    [Fact]
    public void ModulePricesTakeTheCurrencyByNameOrNumber()
    {
        // Coins are whole, so 12.9 becomes 12, while player cash keeps its fraction. Currency
        // number 4 gives a module without a price instead of a failed load.
        var modules = Load<ShipModuleDataRepository>("""
            [{"id": 0, "currencyType": 0, "price": 12.9}, {"id": 1, "currencyType": "PlayerCash", "price": 12.9},
             {"id": 2, "currencyType": 4, "price": 1}]
            """);

        Assert.Equal(
            [Currency.CreateCoins(12), Currency.CreatePlayerCash(12.9), null],
            Enumerable.Range(0, 3).Select(id => modules.GetModule(id)!.Currency));
    }

    [Fact]
    public void PlanetGeneratorsComeAfterTheVehiclesAndNeverOverwriteOne()
    {
        var generators = Load<GeneratorDataRepository>("""[{"id": 7}, {"id": 3}]""");
        GeneratorData Planet(int id) => new(new GeneratorJsonData { id = id }, GeneratorType.Planet);

        // Planet 1 is added before planet 7 meets the vehicle with the same id and throws. Append
        // therefore does not undo what it has already added, as the next check shows.
        Assert.Throws<InvalidOperationException>(() => generators.Append([Planet(1), Planet(7)], GeneratorType.Planet));
        // Vehicles are sorted by id, so 7 and 3 come out as 3 and 7, and the planet follows them
        // although its id is lower.
        Assert.Equal([3, 7, 1], generators.GeneratorCollection.Select(generator => generator.Id));
        Assert.Equal([3, 7], generators.NormalIds);
    }

    [Theory]
    [InlineData(Language.English, "first")]
    [InlineData(Language.Russian, "pervyj")]
    public void TheFirstRowOfATextWinsAndAMissingOneIsEmpty(Language language, string expected)
    {
        Resources.ReplaceText("Data/a", """[{"id": "key", "en": "first", "ru": "pervyj"}]""");
        Resources.ReplaceText("Data/b", """[{"id": "key", "en": "second", "ru": "vtoroj"}]""");
        var texts = new LocalizationStringRepository();
        // The language is set before the load, and the same rows then give the text of that
        // language.
        texts.Setup(language);
        texts.Load(["Data/a", "Data/b"]);

        Assert.Equal(expected, texts.GetString("key"));
        Assert.Equal("", texts.GetFrequentString("quiet"));
        Assert.Equal("", texts.GetString("loud"));
        // Two warnings are expected, in this order: the repeated key in Data/b and the missing key
        // loud. The missing key quiet logs none, because GetFrequentString is silent where
        // GetString complains.
        Assert.Collection(
            runtime.Log.Recent.Where(entry => entry.Level >= LogLevel.Warning),
            entry => Assert.EndsWith("at file => Data/b", entry.Message),
            entry => Assert.Equal("not found string with key => loud", entry.Message));
    }

    [Fact]
    public void SpritesOfOtherPlanetsAreLetGoAndAMissingOneIsTransparent()
    {
        new DataContent().AddTemplates();
        var parent = new Node();
        Stage.Add(parent);
        var sprites = new SpriteContainerManager();
        sprites.Setup(parent, SpriteContainerTemplate.Paths);

        var taxi = sprites.GetSprite("earth", "vehicle_1");
        // The same sprite name on two planets must give two sprites, so the planet is part of the
        // key.
        Assert.NotSame(taxi, sprites.GetSprite("mars", "vehicle_1"));
        // An unknown sprite and an unknown planet both end in the one shared fallback, never in
        // null.
        Assert.Same(sprites.FallbackSprite, sprites.GetSprite("mars", "nothing"));
        Assert.Same(sprites.FallbackSprite, sprites.GetSprite("nowhere", "vehicle_1"));

        // Planet 2 is mars; misc belongs to no planet and stays as well.
        sprites.RemovePlanetContainersExcept(2);
        Assert.Equal(["mars", "misc"], sprites.Containers.Keys.Order());
        // Earth's container is gone by now, so this call has to fetch the sprite again. The path
        // is compared because the instance may be a new one.
        Assert.Equal(taxi.Path, sprites.GetSprite("earth", "vehicle_1").Path);
    }

    private static T Load<T>(string json)
        where T : IRepository, new()
    {
        // The text must be in place before Load, which reads it by path.
        Resources.ReplaceText("Data/table", json);
        var table = new T();
        table.Load("Data/table");
        return table;
    }
}
