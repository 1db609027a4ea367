/*
 * Checks that rewarded videos pay only when watched to the end, and how they fill the slots of the
 * double profit. WatchAd takes the reward as a callback, so the tests add a label to a list to see
 * which requests were paid. FinishVideo and CloseVideo decide how a running video ends.
 */
namespace Kelm.Tests.Store;

public sealed class VideoTests
{
    [Fact]
    public void OnlyAFinishedVideoPaysAndASecondRequestMeanwhileIsDropped()
    {
        using var game = GameDriver.NewGame();
        var ads = game.Services.AdService;
        List<string> paid = [];

        ads.WatchAd("Runner", () => paid.Add("closed early"));
        game.CloseVideo();
        ads.WatchAd("Runner", () => paid.Add("finished"));
        // Asked for while the previous video is still running, so it is neither queued nor paid
        // later.
        ads.WatchAd("Runner", () => paid.Add("dropped"));
        game.FinishVideo();
        game.Relaunch();

        Assert.Equal(["finished"], paid);
        Assert.Equal(1, game.Services.AdService.TotalAdsWatched);
    }

    [Fact]
    public void TheWaitingPopupReplaysTheLatestRequestOnceAVideoLoads()
    {
        using var game = GameDriver.NewGame();
        game.StandIns.Videos.IsAvailable = false;
        List<string> paid = [];

        game.Services.AdService.WatchAd("Runner", () => paid.Add("first"));
        // No video is available, so both requests wait; the second takes the place of the first,
        // whose reward is never paid.
        game.Services.AdService.WatchAd("Runner", () => paid.Add("second"));
        game.Wait(2);
        Assert.True(game.IsOpen(ViewType.WaitAdView));
        game.StandIns.Videos.IsAvailable = true;
        game.FinishVideo();

        Assert.Equal(["second"], paid);
        Assert.False(game.IsOpen(ViewType.WaitAdView));
    }

    [Fact]
    public void TwoVideosDoubleProfitForJustUnderFourHours()
    {
        using var game = GameDriver.NewGame();
        game.Tap("x2_profit");
        for (var i = 0; i < 2; i++)
        {
            game.Click("x2_watch");
            game.FinishVideo();
            game.Wait(1.2);
        }

        Assert.True(game.Shows("03:59:"));
        // Each video fills one of six slots with two hours. The second adds time and not strength,
        // so the profit stays at 2.
        Assert.Equal((4, 2d), (game.Services.X2ProfitService.FreeSlotsCount, game.ProfitBoost));

        game.Relaunch(after: TimeSpan.FromHours(3.9));
        game.Wait(1.2);
        // About 0.1 hours remain, which still occupy one slot, leaving 5 free.
        Assert.Equal((5, 2d), (game.Services.X2ProfitService.FreeSlotsCount, game.ProfitBoost));
        // 3.9 and 0.1 hours make four, and the seconds played in between carry the clock past the
        // end.
        game.ComeBackAfter(TimeSpan.FromHours(0.1));
        Assert.Equal((6, 1d), (game.Services.X2ProfitService.FreeSlotsCount, game.ProfitBoost));
    }

    [Fact]
    public void SixSlotsStockTwelveHoursAndGreyTheButton()
    {
        using var game = GameDriver.NewGame();
        for (var i = 0; i < 6; i++)
            game.Services.X2ProfitService.SetNewProfit();

        // Six slots of two hours each.
        Assert.Equal(12 * 3600, game.Services.X2ProfitService.AvailableAfterInterval);
        game.Tap("x2_profit");
        Assert.False(game.CanClick(game.Find<WatchAdView>().WatchAddButon));
    }
}
