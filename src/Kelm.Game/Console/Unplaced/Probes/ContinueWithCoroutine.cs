/*
 * Starts a routine that waits ten times, two seconds each, and logs around the waits.
 */
namespace Kelm.Game.Console;

/// <summary>Tries out a routine that waits in a loop.</summary>
public sealed class ContinueWithCoroutine : Component
{
    protected override void OnStart() => StartRoutine(Count());

    private static IEnumerable<Wait> Count()
    {
        for (var index = 0; index < 10; index++)
        {
            Log.Info($"start waiting on index: {index}");
            // Execution resumes after this wait, and only indexes 5 to 9 then log, as 6 to 10.
            yield return Wait.Seconds(2);
            if (index > 4)
                Log.Info($"after continue {index + 1}");
        }
    }
}
