namespace Kelm.Driver;

/// <summary>Answers the stand-ins' screens, and returns once the game has heard the answer.</summary>
public static class PlatformDialogs
{
    extension(GameDriver game)
    {
        /// <summary>Watches the video that was asked for to its end.</summary>
        public void FinishVideo()
        {
            AwaitScreen<VideoCard>(game);
            game.WaitUntil(() => !game.StandIns.Videos.IsBusy);
            game.Frames(2);
        }

        public void CloseVideo() => Answer<VideoCard>(game, "Close");

        /// <summary>Says yes to a purchase or a log-in.</summary>
        public void ConfirmDialog() => Answer<PlatformDialog>(game, PlatformScreens.ConfirmButton);

        public void CancelDialog() => Answer<PlatformDialog>(game, PlatformScreens.CancelButton);
    }

    private static void AwaitScreen<T>(GameDriver game)
        where T : Component => game.WaitUntil(() => game.All<T>().Count > 0, timeout: 2, what: typeof(T).Name);

    private static void Answer<T>(GameDriver game, string button)
        where T : Component
    {
        AwaitScreen<T>(game);
        // One that came up by itself, rather than in answer to a press, takes none in its first moments.
        game.WaitToClick(button);
        game.Click(button);
        game.Frames(2);
    }
}
