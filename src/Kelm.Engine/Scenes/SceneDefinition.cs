namespace Kelm.Engine;

/// <summary>A scene that can be loaded; <paramref name="Build"/> makes its root nodes.</summary>
public sealed record SceneDefinition(int BuildIndex, string Name, Func<IEnumerable<Node>> Build);

public enum LoadSceneMode
{
    Single,
    Additive,
}
