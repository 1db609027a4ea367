/*
 * Pins down what ServiceLocator and PrefabRepository remember from their first registration or
 * lookup. xUnit builds the class anew for each test, so each runs within its own Runtime, disposed
 * afterwards.
 */
namespace Kelm.Tests.Foundation;

public sealed class RegistryTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void TheLocatorKeepsItsFirstEntryAndRunsAFactoryOnce()
    {
        var locator = ServiceLocator.Instance;
        locator.Register<string>(ServiceLocator.NoFactory, "first");
        locator.Register<string>(ServiceLocator.NoFactory, "second");
        locator.Register<ILegacyGameService>(() => new MockGameService());
        locator.Register<Uri>(ServiceLocator.NoFactory);

        Assert.Equal("first", locator.Resolve<string>());
        Assert.Same(locator.Resolve<ILegacyGameService>(), locator.Resolve<ILegacyGameService>());
        // Uri was registered with neither a factory nor an instance, so resolving it throws.
        Assert.Throws<ArgumentException>(locator.Resolve<Uri>);
    }

    [Fact]
    public void ATemplateIsLoadedOnceEvenWhenNothingWasThere()
    {
        var prefabs = new PrefabRepository<string>();
        prefabs.AddPath("late", "Prefabs/Late");
        Assert.False(prefabs.HasPrefab("late"));
        Assert.True(prefabs.GetPrefabF("late").IsNone);

        Resources.AddTemplate("Prefabs/Late", () => new Node());
        prefabs.AddPath("fresh", "Prefabs/Late");
        // The empty result found for late is kept although its template now exists; fresh shares
        // the path but is first looked up afterwards.
        Assert.Null(prefabs.GetPrefab("late"));
        Assert.NotNull(prefabs.GetPrefab("fresh"));
    }
}
