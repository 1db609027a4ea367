namespace Kelm.Platform;

/// <summary>Holds the stand-ins' answers until just before the next game frame, as a real service would answer later.</summary>
public sealed class CallbackQueue
{
    private readonly Queue<Action> waiting = new();

    public void Post(Action callback) => waiting.Enqueue(callback);

    public void Deliver()
    {
        for (var due = waiting.Count; due > 0; due--)
        {
            try
            {
                waiting.Dequeue()();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
