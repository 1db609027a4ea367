/*
 * Opens the platform's screens one after another in a single game and photographs each. Every
 * screen but the last is closed before the next is asked for, or it would lie over it.
 */
namespace Kelm.Tools;

/// <summary>The screens of the platform's stand-ins.</summary>
internal sealed class PlatformChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame();
        game.Services.AdService.WatchX2Ad();
        gallery.Take(game, "platform-video", settleSeconds: 2);
        game.CloseVideo();

        game.Services.Inap.PurchaseProduct(game.Tables.Products.GetProduct(4));
        gallery.Take(game, "platform-purchase");
        game.CancelDialog();

        // The callbacks do nothing, because the dialog is cancelled once its picture is taken.
        PlatformServices.Current.FirstNetwork.LogIn([], _ => { }, _ => { });
        gallery.Take(game, "platform-log-in");
        game.CancelDialog();

        game.Hire(0);
        game.Own(1, 100);
        game.Player.AddLevel(23);
        game.Wait(30);
        game.Find<LeaderboardMediator>().ShowLeaderboardUI_Score();
        gallery.Take(game, "platform-leaderboards");
        game.Press(Key.Escape);

        game.Find<StoreAchievement>().ShowAchievementUI();
        gallery.Take(game, "platform-achievements");
    }
}
