namespace Kelm.Driver;

/// <summary>Opens the investors and the bank from the main screen, as a player does.</summary>
public static class InvestorShortcuts
{
    private const double OpenSeconds = 0.6;

    extension(GameDriver game)
    {
        public InvestorsView OpenInvestors()
        {
            Press(game, game.Find<MenuFooterView>().EmpireButton);
            Press(game, game.Find<MainView>().InvestorButton);
            return game.Find<InvestorsView>();
        }

        public BankView OpenBank()
        {
            Press(game, game.Find<MenuFooterView>().BankButton);
            return game.Find<BankView>();
        }

        /// <summary>Adds the status points missing for that level. Each level gained brings tries at a sale.</summary>
        public void RaiseStatusTo(int level)
        {
            var player = game.Services.PlayerService;
            var points = game.Services.ResourceService.PersonalImprovements.GetPointsForStatusLevel(level);
            player.AddStatusPoints(points - player.StatusPoints);
        }

        /// <summary>Earns enough for a first sale of 15 000 securities, with a bus and two tries, and opens the offer.</summary>
        public InvestorsAvailableView OpenFirstOffer()
        {
            game.Own(2);
            game.Give(Currency.CreateCompanyCash(1e10));
            game.RaiseStatusTo(2);
            return game.OpenInvestors().InvestorsAvailableView;
        }
    }

    private static void Press(GameDriver game, Button button)
    {
        game.Wait(OpenSeconds);
        game.Click(button);
        game.Wait(OpenSeconds);
    }
}
