namespace Kelm.Driver;

/// <summary>Doing what the tutorial asks, through the real pointer.</summary>
public static class Pupil
{
    extension(GameDriver game)
    {
        /// <summary>The finger that the player can see, if any.</summary>
        public TutorialFinger? Finger => game.All<TutorialFinger>().Find(finger => finger.IsShown);

        /// <summary>Waits for the presenter and reads all her pages. The action sees each page before it is turned.</summary>
        public void ReadDialog(Action<TutorialDialogView>? onPage = null)
        {
            game.WaitUntil(() => game.IsOpen(ViewType.TutorialDialogView));
            var dialog = game.Find<TutorialDialogView>();
            for (var isLast = false; !isLast;)
            {
                isLast = !dialog.HasNextText;
                var button = isLast ? dialog.OkButton : dialog.NextButton;
                game.WaitUntil(() => game.CanClick(button));
                onPage?.Invoke(dialog);
                game.Click(button);
            }
        }

        /// <summary>Waits for a finger, with that id if one is given, and taps where it points.</summary>
        public void TapFinger(string? id = null)
        {
            game.WaitUntil(() => game.Finger is { } finger && finger.Data.Id == (id ?? finger.Data.Id), what: $"the finger {id}");
            var pointing = game.Finger!;

            // Lists and headers may still be sliding into place.
            game.Wait(0.5);
            game.ClickAt(pointing.Node.WorldPosition);
        }
    }
}
