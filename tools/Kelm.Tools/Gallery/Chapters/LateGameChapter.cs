/*
 * Brings a game to the last planet, fills it with huge counts and sums, and then photographs the
 * main screen, staff rooms, windows and popups with them. The staff and window steps close their
 * views behind them, so the next step starts from a clear screen. The popups come last, after a
 * simulated absence of 123 hours.
 */
namespace Kelm.Tools;

/// <summary>The screens that show money, on the last planet and with the longest figures.</summary>
internal sealed class LateGameChapter : IGalleryChapter
{
    /// <summary>
    /// Three digits before the point at a power of 1000 are the most a figure grouped by thousands
    /// can have; 1e63 would start the next group with a single digit.
    /// </summary>
    private const double Fortune = 888.88e60;

    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame();
        game.GoToPlanet(KelmConst.PlanetCount - 1);
        game.Player.AddLevel(887);
        for (var id = 0; id < 9; id++)
        {
            game.Hire(id, 1088);
        }

        game.Give(
            Currency.CreateCompanyCash(Fortune), Currency.CreateSecurities(888.88e21),
            Currency.CreatePlayerCash(888.88e45), Currency.CreateCoins(88_888));
        // One level short of the top, which leaves a next status to show.
        game.RaiseStatusTo(game.Tables.PersonalImprovements.MaxStatusLevel - 1);
        game.Wait(30);
        ShootStaff(gallery, game);
        ShootWindows(gallery, game);
        ShootPopups(gallery, game);
    }

    private static void ShootStaff(Gallery gallery, GameDriver game)
    {
        const int Id = 8;
        game.Services.SecretaryService.ForceAddReports(Id, 888);
        game.Services.TransportService.ForceBroke(Id, 888);
        game.Services.ManagerService.AddCashOnHand(Id, Fortune);
        game.Wheel(Vector2.Zero, -40);
        game.Click(game.OnTile(Id, "Quantity"), times: 3);
        gallery.Take(game, "late-main", settleSeconds: 2);
        game.OpenManagement(Id);
        foreach (var room in (string[])["office", "accounting", "garage"])
        {
            game.Click($"staff_{room}");
            gallery.Take(game, $"late-staff-{room}", settleSeconds: 1.2);
        }

        game.CloseViews();
    }

    private static void ShootWindows(Gallery gallery, GameDriver game)
    {
        Show(ViewType.UpgradesView, "upgrades", "tab_investors", "tab_shop");
        Show(ViewType.InvestorsView, "investors");
        Show(ViewType.PlanetsView, "planets");
        Show(ViewType.ProfileView, "profile", "transfer_tab", "status_goods");
        Show(ViewType.StatsView, "statistics");

        // Takes one picture of the view as it opens and one after each tab click, in the order
        // given: upgrades yields late-upgrades, late-upgrades-tab_investors and
        // late-upgrades-tab_shop.
        void Show(ViewType view, string name, params string[] tabs)
        {
            game.Views.Show(view);
            gallery.Take(game, $"late-{name}", settleSeconds: 2);
            foreach (var tab in tabs)
            {
                game.Click(tab);
                gallery.Take(game, $"late-{name}-{tab}", settleSeconds: 2);
            }

            game.CloseViews();
        }
    }

    private static void ShootPopups(Gallery gallery, GameDriver game)
    {
        game.BeAway(TimeSpan.FromHours(123));
        game.WaitUntil(() => game.IsOpen(ViewType.BackToGameView));
        // A special offer that came up with the return would get in the way of the welcome-back
        // picture; it has its own shot below.
        game.Views.Remove(ViewType.SpecialOfferView);
        gallery.Take(game, "late-welcome-back");
        game.CloseViews();
        game.Views.Show(ViewType.SpecialOfferView);
        gallery.Take(game, "late-special-offer");
    }
}
