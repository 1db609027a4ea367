/*
 * Counts the listeners on the static event hubs after a first launch, reloads the game through
 * another scene and compares the counts, so a listener added again without being removed shows up.
 */
using System.Reflection;

namespace Kelm.Tests.Foundation;

/// <summary>The events outlive every scene, so a listener left on would hear each of them twice after a reload.</summary>
public sealed class ListenerLeakTests
{
    [Theory]
    [InlineData(SceneIndex.Loading)]
    [InlineData(SceneIndex.Restart)]
    public void ComingBackThroughASceneLeavesTheListenersOfAFirstLaunch(int scene)
    {
        using var game = GameDriver.NewGame();
        var atFirst = ListenerCounts();
        Assert.Contains(atFirst, entry => entry.Count > 0);

        SceneLoader.Load(scene);
        game.WaitForReload();

        // Whole pairs of name and count are compared, so a hub that went from 1 listener to 2
        // gives a pair that atFirst lacks.
        Assert.Empty(ListenerCounts().Except(atFirst));
    }

    private static List<(string Event, int Count)> ListenerCounts() =>
    [
        .. from type in typeof(GameEvents).Assembly.GetExportedTypes()
           from hub in type.GetProperties(BindingFlags.Static | BindingFlags.Public)
           let listeners = hub.PropertyType.GetProperty("Listeners", BindingFlags.Instance | BindingFlags.NonPublic)
           where listeners is not null
           select (hub.Name, ((Array)listeners.GetValue(hub.GetValue(null))!).Length),
    ];
}
