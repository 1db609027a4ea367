/*
 * Each network has a click handler that ends in its own login callback. The callback pays if that
 * network's flag in the player record is still unset, opens the game's page and then calls
 * RefreshButtons, which shows either the coin offer or the plain visit button. The flags in the
 * record are the only state, so the buttons can be redrawn from them at any time.
 */
namespace Kelm.Game.Profile;

/// <summary>Logs the player in to the two social networks, each of which pays once, and opens the game's page there.</summary>
public sealed class SocialScreen : GameBehaviour
{
    private const int CoinsPerNetwork = 10;

    public required Node Facebook10Coins { get; init; }
    public required Node FacebookNormal { get; init; }
    public required Node Twitter10Coins { get; init; }
    public required Node TwitterNormal { get; init; }
    public required Label GetCoinFb { get; init; }
    public required Label GetCoinTw { get; init; }

    private static PlatformServices Platform => PlatformServices.Current;

    private PlayerData Record => Player.LegacyPlayerData;

    /// <summary>
    /// A cancelled or failed login only writes a log line, so the offer stays available.
    /// </summary>
    public void Facebook_Click() =>
        Platform.FirstNetwork.LogIn(["public_profile", "email"], OnFirstNetworkLogin, _ => Log.Info("User cancelled login"));

    public void Twitter_Click()
    {
        // A login that already exists goes straight to the callback, without asking the player
        // again.
        if (Platform.SecondNetwork.Login is { } login)
            OnSecondNetworkLogin(login);
        else
            Platform.SecondNetwork.LogIn([], OnSecondNetworkLogin, error => Log.Info($"code={error.Code} msg={error.Message}"));
    }

    protected override void OnCreate()
    {
        GetCoinFb.SetStringForKey("GET.COINS");
        GetCoinTw.SetStringForKey("GET.COINS");
    }

    protected override void OnEnable() => RefreshButtons();

    private void OnFirstNetworkLogin(SocialLogin login)
    {
        foreach (var line in login.Permissions.Prepend(login.UserId))
            Log.Info(line);
        if (!Record.FreeCoinsFB)
        {
            // The flag is set before Pay, because Pay saves the record and must store both.
            Record.FreeCoinsFB = true;
            Pay();
        }
        var settings = Platform.Settings;
        // The app link is used only if the network's app is installed; otherwise the web page
        // opens.
        var hasApp = UtilsHelper.CheckPackageAppIsPresent(settings.FirstNetworkPackage);
        Platform.Device.OpenUrl(hasApp ? settings.FirstNetworkAppLink : settings.FirstNetworkPage);
        RefreshButtons();
    }

    private void OnSecondNetworkLogin(SocialLogin login)
    {
        if (!Record.FreeCoinsTW)
        {
            Record.FreeCoinsTW = true;
            Pay();
        }
        Platform.Device.OpenUrl(Platform.Settings.SecondNetworkPage);
        RefreshButtons();
    }

    // The flag and the coins are stored together, so that a crash neither loses the coins nor pays them again.
    private void Pay()
    {
        Player.AddCoins(CoinsPerNetwork, isFree: true);
        Record.Save();
    }

    /// <summary>
    /// In each pair exactly one node is active, chosen by the flag.
    /// </summary>
    private void RefreshButtons()
    {
        Facebook10Coins.SetActive(!Record.FreeCoinsFB);
        FacebookNormal.SetActive(Record.FreeCoinsFB);
        Twitter10Coins.SetActive(!Record.FreeCoinsTW);
        TwitterNormal.SetActive(Record.FreeCoinsTW);
    }
}
