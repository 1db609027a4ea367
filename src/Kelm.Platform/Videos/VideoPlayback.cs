namespace Kelm.Platform;

/// <summary>One showing of the stand-in video. Its card moves it on, and ends it.</summary>
public sealed class VideoPlayback
{
    public const float Seconds = 5f;

    public float Elapsed { get; private set; }

    public bool IsWatched => Elapsed >= Seconds;

    public bool IsOver { get; private set; }

    public void Advance(float seconds)
    {
        if (IsOver)
            return;
        Elapsed += seconds;
        IsOver = IsWatched;
    }

    public void Close() => IsOver = true;
}
