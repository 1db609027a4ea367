namespace Kelm.Driver;

/// <summary>Opens the game's screens from the main screen, as a player does.</summary>
public static class Navigation
{
    private const double OpenSeconds = 0.6;

    // Rows come in one by one, and the store then glides to its section.
    private const double ShopSeconds = 3;

    extension(GameDriver game)
    {
        /// <param name="entry">"rewards", "social", "leaderboard" and so on.</param>
        public void OpenFromMenu(string entry)
        {
            game.WaitToClick("empire_button");
            game.Tap("empire_button");
            game.Tap($"menu_{entry}");
        }

        /// <summary>Presses the plus button beside that balance.</summary>
        public void OpenStore(StoreItemSection section = StoreItemSection.CompanyCash)
        {
            game.Click(section == StoreItemSection.CompanyCash ? "AddCash" : $"Add{section}");
            game.Wait(ShopSeconds);
        }

        public void OpenCoinShop()
        {
            game.Tap("AddCash");
            game.Click("tab_coins");
            game.Wait(ShopSeconds);
        }

        public MiniGamesScreen OpenGames()
        {
            game.WaitToClick("mini_games");
            game.Tap("mini_games");
            return game.Find<MiniGamesScreen>();
        }

        public BankView OpenBank()
        {
            Press(game, game.Find<MenuFooterView>().BankButton);
            return game.Find<BankView>();
        }

        public InvestorsView OpenInvestors()
        {
            Press(game, game.Find<MenuFooterView>().EmpireButton);
            Press(game, game.Find<MainView>().InvestorButton);
            return game.Find<InvestorsView>();
        }

        /// <summary>The generator is given its first unit if it has none.</summary>
        public ManagementView OpenManagement(int id) => OpenFromTile<ManagementView>(game, id, "Manager");

        /// <inheritdoc cref="OpenManagement"/>
        public EnhanceManagerView OpenEnhance(int id) => OpenFromTile<EnhanceManagerView>(game, id, "Enhance");
    }

    private static void Press(GameDriver game, Button button)
    {
        game.Wait(OpenSeconds);
        game.Click(button);
        game.Wait(OpenSeconds);
    }

    private static T OpenFromTile<T>(GameDriver game, int id, string button)
        where T : TypedView
    {
        game.Own(id);
        game.Wait(OpenSeconds);
        game.Click(game.OnTile(id, button));
        game.Wait(0.5);
        return game.Find<T>();
    }
}
