namespace Kelm.Engine;

/// <summary>Calls into game code from the engine: an exception is logged and the frame goes on.</summary>
internal static class Callbacks
{
    public static void Invoke(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
