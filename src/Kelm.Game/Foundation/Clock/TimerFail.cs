/*
 * Measures how long a failure has lasted, from the SetFail that begins it to the SetSuccess that
 * ends it. Time advances only through Update, so the owner must keep calling it, as TimeManager
 * does each frame.
 */
namespace Kelm.Game.Foundation;

/// <summary>A watchdog: acts when a failure has lasted long enough, and again when it ends.</summary>
public sealed class TimerFail(float timeout, Action? failAction, Func<bool>? failActionCondition, Action? successAction)
{
    private float timer;

    public bool IsFail { get; private set; }

    public void SetFail()
    {
        // A repeated failure leaves the count alone; otherwise a poll that fails every few seconds
        // would keep pushing the timeout back.
        if (!IsFail)
            timer = 0;
        IsFail = true;
    }

    public void SetSuccess()
    {
        var wasFailing = IsFail;
        IsFail = false;
        timer = 0;
        // Runs after any failure, even one too short for the fail action to have fired, so it must
        // cope with having nothing to undo.
        if (wasFailing)
            successAction?.Invoke();
    }

    public void Update(float deltaTime)
    {
        if (!IsFail)
            return;

        timer += deltaTime;
        // While the condition refuses, the timer keeps its value, so the action fires on the first
        // update that allows it. After firing, a full timeout must pass again. A null condition
        // counts as a refusal.
        if (timer < timeout || failActionCondition?.Invoke() != true)
            return;

        failAction?.Invoke();
        timer = 0;
    }
}
