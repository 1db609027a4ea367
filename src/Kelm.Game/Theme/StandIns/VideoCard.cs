/*
 * Drives the playback clock and draws the road, bar and countdown from its elapsed time. Once the
 * playback is over the node is destroyed directly, without going through the dialog's answer.
 */
namespace Kelm.Game.Theme;

/// <summary>Plays the stand-in video: a vehicle on the road and a countdown.</summary>
public sealed class VideoCard : Component
{
    private const float RoadSpeed = 420;

    private int shownSeconds;

    public required VideoPlayback Playback { get; init; }
    public required Image Road { get; init; }
    public required Image Progress { get; init; }
    public required Label Countdown { get; init; }

    protected override void OnCreate() => Show();

    protected override void OnUpdate()
    {
        Playback.Advance(Time.Delta);
        if (Playback.IsOver)
            Node.Destroy();
        else
            Show();
    }

    private void Show()
    {
        Road.TileOffset = Playback.Elapsed * RoadSpeed;
        Progress.FillAmount = Playback.Elapsed / VideoPlayback.Seconds;
        // Rounds up, so 4.2 seconds left reads as 5. The label is rewritten only when the number
        // changes; shownSeconds starts at 0, so the first positive count is written.
        var seconds = (int)MathF.Ceiling(VideoPlayback.Seconds - Playback.Elapsed);
        if (seconds != shownSeconds)
            Countdown.Text = $"Your reward in {shownSeconds = seconds}";
    }
}
