/*
 * Starts a game with the tutorial on and pictures its greeting and first step, then the first-time
 * view and the help behind its button.
 */
namespace Kelm.Tools;

internal sealed class TutorialChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = GameDriver.NewGame(new() { Tutorial = true });
        game.WaitUntil(() => game.IsOpen(ViewType.TutorialDialogView));
        gallery.Take(game, "tutorial-greeting", 1.2);
        game.Click(game.Find<TutorialDialogView>().OkButton);
        gallery.Take(game, "tutorial-first-finger", 2);

        // The tutorial is paused before the next view is shown by hand over it.
        game.Services.TutorialService.SetPaused(true);
        game.Services.ViewService.Show(ViewType.FirstTimeView);
        gallery.Take(game, "tutorial-first-time");
        game.Click(game.Find<FirstTimeView>().ShowTutorialButton);
        gallery.Take(game, "tutorial-help");
    }
}
