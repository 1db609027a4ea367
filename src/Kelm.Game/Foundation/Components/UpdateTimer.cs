namespace Kelm.Game.Foundation;

/// <summary>Runs an action once per interval, handing it the time that really passed since the last run.</summary>
public sealed class UpdateTimer : GameElement
{
    private float timer;
    private float realTimer;

    public float Interval { get; set; }
    public Action<float>? Action { get; set; }

    public void Setup(float interval, Action<float>? action, bool invokeImmediatly = false)
    {
        Interval = interval;
        Action = action;
        timer = interval;
        if (invokeImmediatly)
            action?.Invoke(0);
    }

    /// <summary>The running period keeps its length; the new one applies from the next.</summary>
    public void SetInterval(float newInterval) => Interval = newInterval;

    public void Update() => Update(Time.Delta);

    public void Update(float deltaTime)
    {
        timer -= deltaTime;
        realTimer += deltaTime;
        if (timer > 0 || float.IsNaN(timer))
            return;

        // The overshoot is dropped: a period never runs short to make up for a late frame.
        timer = Interval;
        Action?.Invoke(realTimer);
        realTimer = 0;
    }
}
