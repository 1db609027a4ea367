/*
 * Gathers labels for the views, scenes and planet screens present at each Note, and lets Gaps list
 * the expected labels that no Note has added. Both sides build their labels through View, Scene
 * and Planet, because the comparison is by exact text.
 */
using System.Collections.Concurrent;

namespace Kelm.Tools;

/// <summary>Keeps track of the views, scenes and planets that the pictures show.</summary>
internal sealed class GalleryCoverage
{
    // Lasts a frame and draws nothing.
    private const string BlankScene = "Restart";

    private readonly ConcurrentDictionary<string, bool> seen = new();

    public void Note(GameDriver game)
    {
        var views = Stage.FindAll<TypedView>().Select(view => View(view.Type));
        var scenes = SceneLoader.Loaded.Select(scene => Scene(scene.Name));
        foreach (var subject in views.Concat(scenes))
            seen[subject] = true;
        // A planet counts only while no modal or legacy view is open, since otherwise its main
        // screen is not what shows.
        if (game.IsInGame && game.Views.IsNoModalAndLegacyViews)
            seen[Planet(WorldArt.CurrentPlanet)] = true;
    }

    public List<string> Gaps()
    {
        using var game = GameDriver.NewGame();
        // A view type whose template does not load is left out, so it is not reported as a gap.
        var views = ViewPaths.Types.Where(type => Resources.LoadTemplate(ViewPaths.Of(type)) is not null).Select(View);
        var scenes = SceneLoader.Definitions.Where(scene => scene.Name != BlankScene).Select(scene => Scene(scene.Name));
        var planets = Enumerable.Range(0, KelmConst.PlanetCount).Select(Planet);
        return [.. views.Concat(scenes).Concat(planets).Except(seen.Keys)];
    }

    private static string View(ViewType type) => $"the view {type}";

    private static string Scene(string name) => $"the scene {name}";

    private static string Planet(int id) => $"the main screen on planet {id}";
}
