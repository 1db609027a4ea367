namespace Kelm.Game.Scenes;

/// <summary>The roots of the game scene while the areas furnish it. Hooks run in the order of these properties.</summary>
public sealed class GameScene
{
    /// <summary>For components that are always active and draw nothing.</summary>
    public Node Systems { get; } = new("Systems");

    public Node Background { get; } = Kit.Layer("Background", Layers.Background);
    public Node Generators { get; } = Kit.Layer("GameCanvas", Layers.Generators).With(new GameCanvas());
    public Node Header { get; } = Kit.Layer("Header", Layers.Header);
    public Node Windows { get; } = Kit.Layer("Windows", Layers.SceneWindows);
    public Node Toasts { get; } = Kit.Layer("Toasts", Layers.Toasts);

    /// <summary>Holds the minigames window, under <see cref="Windows"/>; <see cref="GameUI"/> shows and hides it.</summary>
    public Node GamesScreen { get; } = new Node("GamesScreen").Fill().Inactive();

    /// <summary>Puts components on a node of their own under <see cref="Systems"/>.</summary>
    public void AddSystem(string name, params ReadOnlySpan<Component> components) => Systems.Add(new Node(name).With(components));

    internal static IEnumerable<Node> Build(IEnumerable<AreaContent> areas)
    {
        var scene = new GameScene();
        foreach (var area in areas)
            area.Furnish(scene);
        return [scene.Systems, scene.Background, scene.Generators, scene.Header, scene.Windows, scene.Toasts];
    }
}
