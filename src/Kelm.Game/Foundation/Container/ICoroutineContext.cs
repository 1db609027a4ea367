namespace Kelm.Game.Foundation;

/// <summary>Runs routines that must outlive a scene, or that belong to a plain object.</summary>
public interface ICoroutineContext
{
    void RunCoroutine(IEnumerable<Wait> routine);

    void Execute(Action? action, float delay);

    void ExecuteWhen(Action? action, Func<bool> predicate);
}
