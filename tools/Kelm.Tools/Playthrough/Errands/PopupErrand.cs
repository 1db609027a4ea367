/*
 * Gets the scripted player out of open windows one step at a time. Each run that finds the main
 * screen blocked tries one way out, or waits briefly when nothing could be clicked, and returns
 * true so that the caller looks again.
 */
namespace Kelm.Tools;

/// <summary>Finds the way back to the main screen through whatever is open.</summary>
internal sealed class PopupErrand(Seat seat) : IErrand
{
    private const int MostAttempts = 120;
    private static readonly string[] WaysOut = ["Close", "btn_ok", "btn_continue", "btn_investor_start_again"];

    private int attempts;

    private GameDriver Game => seat.Game;

    private bool IsHome =>
        Game.IsInGame && Game.Views.IsNoModalAndLegacyViews && !Game.IsOpen(ViewType.InvestorConfirmMessageBox);

    public bool Run()
    {
        if (IsHome)
        {
            attempts = 0;
            return false;
        }

        // Only reaching home resets the count, so the 121st run in a row away from it throws.
        if (++attempts > MostAttempts)
            throw new DriverException("There is no way back to the main screen.");
        if (!Dismiss())
            Game.Wait(0.4);
        return true;
    }

    private bool Dismiss()
    {
        // The welcome view goes first, and its continue button is pressed only when the video was
        // not watched.
        if (Game.IsOpen(ViewType.BackToGameView) && seat.Shown<BackToGameView>() is { } welcome)
            return seat.WatchVideo(welcome.WatchAdButton) || seat.Click(welcome.ContinueButton);
        if (seat.Services.GameModeService.GameModeName == GameModeName.ManagerSlot)
            return seat.Click(seat.Shown<ManagerGameController>()?.ContinueButton);
        // The search stops at the first name that could be clicked, so the order of the names is
        // their priority.
        if (Array.Exists(WaysOut, seat.Click))
            return true;

        return seat.Shown<LootboxOpenView>() is { } box && (seat.Click(box.OpenLootboxButton) || seat.Click(box.ContinueButton));
    }
}
