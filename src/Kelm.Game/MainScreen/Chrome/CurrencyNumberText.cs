/*
 * SetValue stores a target and the constant speed that covers the difference in half a second, and
 * OnUpdate advances the shown amount until the time is up. The label is rewritten about every 0.15
 * seconds rather than each frame, and once more at the end. WithText has to come first for
 * anything to be shown.
 */
namespace Kelm.Game.MainScreen;

/// <summary>Counts a label from its last amount to each new one.</summary>
public sealed class CurrencyNumberText : GameBehaviour
{
    private const float Interval = 0.5f;
    private const float RefreshSeconds = 0.15f;

    private Label? text;
    private double speed;
    private float timer;
    private double targetValue;
    private double currentValue;
    private float updateTimer = RefreshSeconds;

    public CurrencyNumberText WithText(Label label)
    {
        text = label;
        return this;
    }

    /// <summary>A count that is still running jumps to its end first.</summary>
    public void SetValue(double newValue)
    {
        currentValue = targetValue;
        UpdateText();
        (targetValue, speed, timer) = (newValue, (newValue - currentValue) / Interval, 0);
    }

    public void UpdateText() => text?.Text = AmountText.Of(currentValue);

    protected override void OnUpdate()
    {
        if (timer >= Interval)
            return;

        timer += Time.Delta;
        updateTimer -= Time.Delta;
        // The last step takes the target itself, so rounding and uneven frames leave no remainder.
        // A difference too large for a double gives an infinite speed, and the count then ends at
        // once.
        var isDone = timer >= Interval || !double.IsFinite(speed);
        currentValue = isDone ? targetValue : currentValue + speed * Time.Delta;
        if (updateTimer < 0)
            updateTimer += RefreshSeconds;
        else if (!isDone)
            return;
        UpdateText();
    }
}
