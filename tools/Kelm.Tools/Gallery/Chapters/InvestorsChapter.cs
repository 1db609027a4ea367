/*
 * Takes the bank, the cash transfers and the sale to investors through one game, each step leaving
 * the state the next picture needs. Windows are closed between the steps, and short waits let them
 * go before the next action. The sale comes last because it makes the game start again: after the
 * reload only the history is left to photograph.
 */
namespace Kelm.Tools;

/// <summary>The sale to investors, the bank and the cash transfers.</summary>
internal sealed class InvestorsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame();
        ShootBank(gallery, game);
        ShootTransfers(gallery, game);
        ShootSale(gallery, game);
    }

    private static void ShootBank(Gallery gallery, GameDriver game)
    {
        var bank = game.Services.BankService;
        game.OpenBank();
        gallery.Take(game, "bank-closed");
        var levels = game.Tables.BankLevelRepository.BankLevelCollection;
        // Coins for all levels at once: the buttons below open the first, and the loop at the end
        // of this method opens the rest.
        game.GiveCoins(levels.Sum(level => level.LevelPriceCoins));
        game.Click(game.Find<BankNoLevelView>().OpenButton);
        game.Click(game.Find<BankOpenedView>().OpenNextLevelButton);
        gallery.Take(game, "bank-empty", settleSeconds: 2);
        game.Press(Key.Escape);
        game.Wait(0.5);

        // Three hours past the filling time: a bank that needs 5 hours to fill is left for 8.
        game.BeAway(bank.SpanWhenBankBeFull() + TimeSpan.FromHours(3));
        game.WaitUntil(() => game.IsOpen(ViewType.BankNotify));
        gallery.Take(game, "bank-full-notice");
        game.Click(game.Find<BankNotify>().GetCoins);
        gallery.Take(game, "bank-full");
        game.Click(game.Find<BankOpenedView>().TakeButton);
        gallery.Take(game, "bank-collecting");

        while (bank.IsAvailableNextLevel)
            bank.OpenNextLevel();
        gallery.Take(game, "bank-top-level", settleSeconds: 2);
        game.Press(Key.Escape);
    }

    private static void ShootTransfers(Gallery gallery, GameDriver game)
    {
        game.Own(0);
        game.GiveCash(482_000);
        game.Views.Show(ViewType.ProfileView, new ViewData { UserData = ProfileViewTab.MoneyTransfer });
        gallery.Take(game, "transfer");
        game.Click("legal");
        gallery.Take(game, "transfer-official", settleSeconds: 1.1);
        // Fresh cash, so that the second transfer has something to move after the official one.
        game.GiveCash(96_000);
        game.Player.TransferIlegally(false);
        game.Wait(1.6);
        gallery.Take(game, "transfer-warning");
        game.Click(game.Find<TransferWarningView>().CloseButton);
        game.Wait(0.5);
        game.Press(Key.Escape);
    }

    // The investors open the profile above everything, and what it opens in turn must go above it.
    private static void ShootRaisingStatus(Gallery gallery, GameDriver game)
    {
        game.Wait(0.5);
        game.Click("btn_investor_raise_status");
        game.Wait(0.5);
        game.Click("lbl_office");
        game.Click("lbl_statistics");
        gallery.Take(game, "investors-raise-status-statistics");
        // Two Escapes, with time between them for a view to close, lead back to the investors
        // window for the shots that follow.
        for (var i = 0; i < 2; i++)
        {
            game.Press(Key.Escape);
            game.Wait(0.5);
        }
    }

    private static void ShootSale(Gallery gallery, GameDriver game)
    {
        game.Views.Show(ViewType.InvestorsView);
        gallery.Take(game, "investors-no-status");
        game.Click("btn_investor_history");
        gallery.Take(game, "investors-history-empty");
        game.Press(Key.Escape);
        ShootRaisingStatus(gallery, game);
        game.RaiseStatusTo(3);
        gallery.Take(game, "investors-too-small");

        game.Own(2);
        // The window is removed and opened anew to show the company with what was just acquired.
        game.Views.Remove(ViewType.InvestorsView);
        game.Wait(0.5);
        game.Views.Show(ViewType.InvestorsView);
        gallery.Take(game, "investors-too-small-with-bus");
        // Twice the required sum puts the company well over the threshold: if 1e6 is required, 2e6
        // is added to what it holds.
        game.Give(Currency.CreateCompanyCash(2 * game.Services.InvestorService.GetCompanyCashRequiredToSellInvestors()));
        game.Views.Show(ViewType.InvestorsView);
        gallery.Take(game, "investors-offer");
        var older = game.Overlay(InvestorPanelTemplate.Build());
        gallery.Take(game, "legacy-investors");
        // The overlay has to be gone before the sell button of the current window is clicked.
        older.Destroy();
        game.Frames();

        game.Click(game.Find<InvestorsAvailableView>().SellButton);
        gallery.Take(game, "investors-first-sale");
        game.Click("btn_investor_start_again");
        game.WaitForReload();
        // The real history is copied into a new list and four sample sales are added there, so the
        // service's own list stays as it is.
        List<HistoryEntry> sales =
            [.. game.Services.InvestorService.History, new(0, 6.3e6, 1), new(1, 5.7e4, 2), new(2, 3.6e12, 3), new(3, 2e16, 4)];
        game.Views.Show(ViewType.HistoryView, new ViewData { UserData = sales });
        gallery.Take(game, "investors-history");
    }
}
