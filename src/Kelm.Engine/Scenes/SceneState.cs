/*
 * Keeps the loaded scenes, the active one, and a scene outside that list for nodes that outlive
 * the others. Load and Unload only queue their work; Step later runs it through the operation at
 * the front, while Launch enters its scene at once. Enter clears out the old scenes for a single
 * load, builds the new one and sends its hooks, and only then is the change announced.
 */
namespace Kelm.Engine;

internal sealed class SceneState
{
    private readonly Scene kept = new("", -1);
    private readonly Queue<SceneOperation> operations = new();
    private readonly List<Node> newlyKept = [];

    /// <summary>
    /// A nameless scene stands in until the first launch, so Active is never null.
    /// </summary>
    public SceneState() => Loaded = [Active];

    public event Action<Scene, Scene>? ActiveChanged;

    public List<SceneDefinition> Definitions { get; } = [];
    public List<Scene> Loaded { get; }
    public Scene Active { get; private set; } = new("", -1);
    public IEnumerable<Node> Roots => kept.Roots.Concat(Loaded.SelectMany(scene => scene.Roots));

    public SceneDefinition Definition(int buildIndex) =>
        Definitions.Find(scene => scene.BuildIndex == buildIndex)
        ?? throw new InvalidOperationException($"There is no scene {buildIndex}.");

    public void Launch(int buildIndex)
    {
        var scene = Enter(Definition(buildIndex), LoadSceneMode.Single);
        Announce(new Scene("", -1), scene);
        Runtime.Current.Stage.Broadcast(Runtime.SendResume);
    }

    public SceneOperation Load(SceneDefinition definition, LoadSceneMode mode) => Enqueue(() =>
    {
        var previous = Active;
        var scene = Enter(definition, mode);
        if (mode == LoadSceneMode.Single)
            Announce(previous, scene);

        // What is born to outlive scenes starts as it would at launch.
        Runtime.Current.Stage.Broadcast(newlyKept, Runtime.SendResume);
    });

    public SceneOperation Unload(int buildIndex) => Enqueue(() =>
    {
        // Does nothing for the only loaded scene or for an index that is not loaded, yet the
        // operation still completes. Of several scenes with the same index, the one loaded last
        // goes.
        if (Loaded.Count < 2 || Loaded.FindLast(each => each.BuildIndex == buildIndex) is not { } scene)
            return;

        Leave(scene);
        // Checked after the scene has left the list, so that Loaded[0] is one that remains.
        if (Active == scene)
            SetActive(Loaded[0]);
    });

    public void SetActive(Scene scene)
    {
        var previous = Active;
        Active = scene;
        if (previous != scene)
            Announce(previous, scene);
    }

    public void Keep(Node node)
    {
        if (node.Scene == kept)
            return;

        kept.Adopt(node);
        newlyKept.Add(node);
        node.RefreshActivity();
    }

    /// <summary>Operations finish in the order they were asked for.</summary>
    public void Step()
    {
        // Only the front operation is stepped, so one whose AllowActivation is off holds back all
        // behind it.
        if (!operations.TryPeek(out var operation))
            return;

        operation.Step();
        if (operation.IsDone)
            operations.Dequeue();
    }

    private SceneOperation Enqueue(Action finish)
    {
        var operation = new SceneOperation(finish);
        operations.Enqueue(operation);
        return operation;
    }

    private void Announce(Scene previous, Scene scene) => Callbacks.Invoke(() => ActiveChanged?.Invoke(previous, scene));

    private Scene Enter(SceneDefinition definition, LoadSceneMode mode)
    {
        var scene = new Scene(definition.Name, definition.BuildIndex);
        if (mode == LoadSceneMode.Single)
        {
            // Iterates over a copy because Leave removes from Loaded.
            Loaded.ToList().ForEach(Leave);
            Active = scene;
        }

        Loaded.Add(scene);
        // Cleared before the build, so that the broadcast ending a load skips nodes kept before
        // it.
        newlyKept.Clear();
        var roots = definition.Build().ToList();
        foreach (var root in roots)
        {
            scene.Adopt(root);
            root.MarkActivity();
        }

        // Sent once all roots are adopted and marked, so a hook finds the whole scene in place.
        // The separate list lets a hook move a root to the kept scene during the loop.
        roots.ForEach(root => root.SendHooks());
        return scene;
    }

    private void Leave(Scene scene)
    {
        // Relies on DestroyNow taking the node out of Roots; otherwise the loop would not end.
        while (scene.Roots.Count > 0)
            scene.Roots[0].DestroyNow();
        Loaded.Remove(scene);
    }
}
