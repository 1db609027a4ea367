/*
 * Runs a saved sequence: invite a qualifying player to the sibling app, pay a small reward once
 * the app is found installed, then a big one later. After Setup a repeating RunChecks drives it
 * all, moving on according to IsShow, IsGetSmallReward, IsGetBigReward and IsComplete. Both
 * waiting times count from WatchedDateTime, which is set when the invitation appears. Checks do
 * nothing until this service and the ones it reads are loaded.
 */
namespace Kelm.Game.Store;

public sealed class WQZADService : SaveableGameBehaviour, IWQZADService
{
    public const int SmallReward = 5;
    public const int BigReward = 10;
    public const string RewardTemplatePath = "Prefabs/UI/WQZRewardView";
    /// <summary>
    /// In seconds, to compare with SecondsSinceShown: 300 is 5 minutes, and the 2400 below is 40.
    /// </summary>
    private const int Min5 = 300;
    private const int Min40 = 2400;
    private const int HelicopterId = 6;
    private const int VideosToQualify = 10;

    private bool isInitialized;
    /// <summary>
    /// True while an invitation waits for a clear screen. It is not saved, so after a restart the
    /// invitation is queued afresh.
    /// </summary>
    private bool isInvitationDue;

    public bool IsShow { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsGetSmallReward { get; private set; }
    public bool IsGetBigReward { get; private set; }

    /// <summary>When the invitation was shown, on the device's clock.</summary>
    public DateTime WatchedDateTime { get; private set; }
    public WQZRewardView? RewardView { get; private set; }

    public override string SaveKey => "wqz_service";
    public override Type SaveType => typeof(WQZADServiceSave);

    private static string WqzBundleId => PlatformServices.Current.Settings.SiblingAppId;
    private double SecondsSinceShown => (Clock.LocalNow - WatchedDateTime).TotalSeconds;

    /// <summary>
    /// IsMustBe reads units, purchases and watched ads from these services, so it must not be asked
    /// before they have loaded.
    /// </summary>
    private bool IsServvicesLoaded =>
        IsLoaded && Services.TransportService.IsLoaded && Player.IsLoaded && Services.AdService.IsLoaded;

    /// <summary>
    /// Any one sign of engagement is enough: a player with 10 watched ads qualifies without the
    /// unit or a purchase.
    /// </summary>
    private bool IsMustBe => Services.TransportService.HasUnits(HelicopterId) || Player.HasPurchasedProducts
        || Services.AdService.TotalAdsWatched >= VideosToQualify;

    public void Setup(object? data)
    {
        // A second Setup would start a second repeating check.
        if (isInitialized)
            return;
        isInitialized = true;
        UntilDestroyed(Every(20, RunChecks));
    }

    public void OpenWqzPage() => PlatformServices.Current.Device.OpenUrl($"market://details?id={WqzBundleId}");

    public override object GetSave() => new WQZADServiceSave
    {
        isShow = IsShow,
        isComplete = IsComplete,
        isGetSmallReward = IsGetSmallReward,
        isGetBigReward = IsGetBigReward,
        watchedDateTime = WatchedDateTime,
    };

    public override void LoadSave(object? obj)
    {
        // The call does not loop: LoadDefaults passes a real save back to this method, which then
        // takes the path below.
        if (obj is not WQZADServiceSave save)
        {
            Log.Info("load WQZ error, setup default");
            LoadDefaults();
            return;
        }
        (IsShow, IsComplete) = (save.isShow, save.isComplete);
        (IsGetSmallReward, IsGetBigReward) = (save.isGetSmallReward, save.isGetBigReward);
        WatchedDateTime = save.watchedDateTime;
        IsLoaded = true;
    }

    /// <summary>
    /// The time given here is only a placeholder for the countdown, since rewards are not checked
    /// until IsShow is set, and WatchedDateTime is set anew along with it.
    /// </summary>
    public override void LoadDefaults() => LoadSave(new WQZADServiceSave { watchedDateTime = Clock.LocalNow });

    public override void ResetFull() => LoadDefaults();

    private void RunChecks()
    {
        if (!IsServvicesLoaded || !IsMustBe || IsComplete)
            return;
        if (!IsShow)
        {
            // Rewards are left to a later check, as the invitation may still be waiting to appear.
            ShowInvitation();
            return;
        }

        if (!IsGetSmallReward)
            CheckSmallReward();
        // Runs after the small check because the big reward depends on its flag.
        if (!IsGetBigReward)
            CheckBigReward();
    }

    // It waits, as every popup does, for a clear screen and a hand at rest; the rewards count from when it was seen.
    private void ShowInvitation()
    {
        // Checks keep coming while the popup waits, and without this each would queue another one.
        if (isInvitationDue)
            return;
        Log.Info("check view modal");
        isInvitationDue = true;
        Services.ExecuteWhen(
            () =>
            {
                ViewService.ShowOnTop(ViewType.WQZAdView);
                (IsShow, isInvitationDue) = (true, false);
                // Stamped when the view opens rather than when it was queued, so waiting for a
                // clear screen does not use up reward time.
                WatchedDateTime = Clock.LocalNow;
            },
            () => ViewService.IsClearForPopup);
    }

    private void CheckSmallReward()
    {
        Log.Info("check view small");
        // Exactly 300 seconds is still too early. If the app is absent nothing is stored, and the
        // next check tries again.
        if (SecondsSinceShown <= Min5 || !CheckInstall())
            return;
        Reward(SmallReward);
        IsGetSmallReward = true;
    }

    private void CheckBigReward()
    {
        Log.Info("check view big");
        // Needs the small reward first, which is where the install was confirmed; it is not tested
        // again here.
        if (!IsGetSmallReward || SecondsSinceShown <= Min40)
            return;
        Reward(BigReward);
        // IsComplete makes RunChecks return early from now on.
        IsGetBigReward = IsComplete = true;
    }

    private static bool CheckInstall()
    {
        var isInstalled = UtilsHelper.CheckPackageAppIsPresent(WqzBundleId);
        Log.Info($"app {WqzBundleId} is {isInstalled}");
        return isInstalled;
    }

    private void Reward(int coins)
    {
        // The view only displays the amount; the coins are added on the next line whether or not a
        // view could be made.
        CreateRewardView(coins);
        Player.AddCoins(coins);
    }

    private void CreateRewardView(int coins)
    {
        // A view still on screen is left as it is, so two never overlap.
        if (RewardView is { IsDestroyed: false })
            return;
        var canvas = ViewService.GetCanvasTransform(CanvasType.UI);
        RewardView = Resources.LoadTemplate(RewardTemplatePath)?.Instantiate<WQZRewardView>(canvas);
        // A template that cannot be loaded leaves RewardView null, and the assignment is then
        // skipped.
        RewardView?.Coin.Text = $"{coins}";
    }
}
