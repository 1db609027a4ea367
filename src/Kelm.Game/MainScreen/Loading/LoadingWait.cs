using System.Globalization;

namespace Kelm.Game.MainScreen;

/// <summary>What the start view waits for, in the player's words: which server, and what comes next.</summary>
/// <param name="Icon">The picture beside the words, or null for a spinner, while the game is still asking.</param>
public sealed record LoadingWait(string Title, string Text, string? Icon = null)
{
    /// <summary>What the start view should say now, or null when it waits for no server.</summary>
    /// <param name="tablesWereLoading">The start view opened before the balance tables were in, as at a launch.</param>
    public static LoadingWait? Of(IKelmServiceCollection services, bool tablesWereLoading)
    {
        var (clock, tables) = (services.TimeService, services.ResourceService);

        // The time server comes first: without its time nothing starts, whatever the tables do.
        if (!clock.IsValid)
            return Time(clock.Fault);
        if (tablesWereLoading && tables.IsBalanceServerSilent)
            return new("lbl_balance_silent_title".GetLocalizedString(), "lbl_balance_silent".GetLocalizedString(), "misc/info");
        if (!tables.IsLoaded)
        {
            var timeout = PlatformServices.Current.Settings.ServerTimeout;
            var text = "lbl_wait_balance".GetLocalizedString().Format(timeout.ToString("0.###", CultureInfo.InvariantCulture));
            return new("lbl_wait_balance_title".GetLocalizedString(), text);
        }

        // At launch the clock is asked once more before the time away is reckoned.
        return services.SleepService.IsRunning ? null : Time(clock.Fault);
    }

    private static LoadingWait Time(ServerFault fault)
    {
        if (fault == ServerFault.None)
            return new("lbl_wait_time_title".GetLocalizedString(), "lbl_wait_time".GetLocalizedString());

        // Once a request has failed, the words are those of the reconnect view, which follows.
        var (title, text) = ReconnectView.TextsFor(fault);
        // Asking again will not mend a refused login.
        return new(title.GetLocalizedString(), text.GetLocalizedString(), fault == ServerFault.LoginRefused ? "misc/lock" : null);
    }
}
