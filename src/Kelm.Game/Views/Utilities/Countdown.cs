namespace Kelm.Game.Views;

/// <summary>Writes a time left as hh:mm:ss, building the text only when the second changes.</summary>
public sealed class Countdown
{
    private long shownSeconds = -1;

    public void Show(Label label, TimeSpan left)
    {
        var seconds = Math.Max(0, (long)left.TotalSeconds);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        label.Text = ClockText.Of(seconds);
    }
}
