/*
 * Writes a stream's values, errors and end to the log, with the given name before each value.
 */
using R3;

namespace Kelm.Game.Console;

/// <summary>Logs everything that a stream sends.</summary>
public sealed class DebugObserver<T>(string name) : Observer<T>
{
    public string Name => name;

    protected override void OnNextCore(T value) => Log.Info($"Observer: {name}, OnNext => {value}");

    protected override void OnErrorResumeCore(Exception error) => Log.Exception(error);

    protected override void OnCompletedCore(Result result)
    {
        // Completion can itself carry a failure, apart from the errors that the stream resumes
        // after.
        if (result.IsFailure)
            Log.Exception(result.Exception);
        else
            Log.Info("completed");
    }
}
