namespace Kelm.Engine;

public static class SceneLoader
{
    /// <summary>
    /// Raised with the old and the new scene, after the new one's enable hooks and before its first-frame hooks.
    /// </summary>
    public static event Action<Scene, Scene> ActiveChanged
    {
        add => State.ActiveChanged += value;
        remove => State.ActiveChanged -= value;
    }

    public static Scene Active => State.Active;
    public static IReadOnlyList<Scene> Loaded => State.Loaded;
    public static IReadOnlyList<SceneDefinition> Definitions => State.Definitions;

    private static SceneState State => Runtime.Current.Scenes;

    public static void Register(params IEnumerable<SceneDefinition> scenes) => State.Definitions.AddRange(scenes);

    public static Scene? Find(int buildIndex) => State.Loaded.Find(scene => scene.BuildIndex == buildIndex);

    /// <summary>Loads at the start of the next frame.</summary>
    public static void Load(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        LoadAsync(buildIndex, mode).SkipPreparation();

    /// <summary>An added scene does not become the active one until <see cref="SetActive"/> says so.</summary>
    public static SceneOperation LoadAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        State.Load(State.Definition(buildIndex), mode);

    /// <summary>Unloading the active scene makes the first loaded one active again.</summary>
    public static SceneOperation UnloadAsync(int buildIndex) => State.Unload(buildIndex);

    public static void SetActive(Scene scene) => State.SetActive(scene);
}
