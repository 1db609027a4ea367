/*
 * Photographs four older screens built from templates, each laid over the same running game, then
 * a header view opened through the game's own views.
 */
namespace Kelm.Tools;

internal sealed class MainScreenLegacyChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame();
        game.Hire(0, 20);
        game.BeAway(TimeSpan.FromHours(3));
        game.CloseViews();
        Show("legacy-menu", OlderScreenTemplates.Menu());
        Show("legacy-upgrades", OlderScreenTemplates.Upgrades());
        Show("legacy-help", OlderScreenTemplates.Help());
        Show("legacy-welcome-back", OlderScreenTemplates.WelcomeBack());
        game.Views.Show(ViewType.HeaderGameView);
        gallery.Take(game, "legacy-header");

        // The layer is destroyed after its picture, so the next screen is not photographed over
        // it.
        void Show(string name, Node screen)
        {
            var layer = game.Overlay(screen);
            gallery.Take(game, name);
            layer.Destroy();
        }
    }
}
