namespace Kelm.Driver;

/// <summary>Opens the menu's screens and the shops from the main screen, as a player does.</summary>
public static class MenuShortcuts
{
    // Rows come in one by one, and the store then glides to its section.
    private const double ShopSeconds = 3;

    extension(GameDriver game)
    {
        /// <param name="entry">"rewards", "social", "leaderboard" and so on.</param>
        public void OpenFromMenu(string entry)
        {
            game.WaitUntil(() => game.Nodes("empire_button").Exists(node => game.CanClick(node)));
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
    }
}
