namespace Kelm.Game.Foundation;

/// <summary>Finds a component on the stage and keeps it until it is destroyed.</summary>
public sealed class SceneReference<T>
    where T : Component
{
    private T? kept;

    public T? Find()
    {
        if (kept is null || kept.IsDestroyed)
            kept = Stage.Find<T>();
        return kept;
    }
}
