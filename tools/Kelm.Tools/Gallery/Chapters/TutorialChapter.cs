namespace Kelm.Tools;

/// <summary>Every page, finger and highlight in the order a new player meets them, and the two help windows.</summary>
internal sealed class TutorialChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame(new() { Tutorial = true });
        var count = 0;
        new TutorialTour(game, sight => gallery.Take(game, $"tutorial-{++count:00}-{sight}", 0)).Play();

        game.CloseViews();
        game.Views.Show(ViewType.FirstTimeView);
        gallery.Take(game, "tutorial-first-time");
        game.Click(game.Find<FirstTimeView>().ShowTutorialButton);
        gallery.Take(game, "tutorial-help");
    }
}
