/*
 * Maps one exact, case-sensitive sub word to one screen and supplies the data that normal play
 * would have produced. Some screens open at once, others through ShowDelayed with the shared UI
 * delay. An unknown word does nothing.
 */
namespace Kelm.Game.Console;

/// <summary>Opens screens with made-up data, to look at them without playing up to them.</summary>
public sealed class ViewCommand : Command
{
    private static IViewService Views => Services.ViewService;

    protected override void Execute(string line, IConsoleService console)
    {
        switch (SubWord)
        {
            case "bank":
                Views.Show(ViewType.BankView);
                break;
            case "investor":
                ShowDelayed(ViewType.InvestorsView);
                break;
            case "confirm":
                // UserData also carries lists and dialogs, so the number is boxed; the d suffix
                // makes it a double, where a plain literal would be boxed as an int.
                Views.Show(ViewType.InvestorConfirmMessageBox, new ViewData { UserData = 1_000_000d });
                break;
            case "history":
                ShowDelayed(ViewType.HistoryView, new ViewData { UserData = MadeUpHistory() });
                break;
            case "main":
                Views.Show(ViewType.MainView);
                break;
            case "finger":
                Views.Utils.CreateTutorialFinger(new TutorialFingerData { Id = Rng.NewGuid().ToString() });
                break;
            case "dialog":
                var dialog = new TutorialDialogData(["Hello there, start new tutor!"]);
                Views.Show(ViewType.TutorialDialogView, new ViewData { UserData = dialog });
                break;
            case "firstinvestor":
                console.AddOutput("command already not supported(view removed)");
                break;
            case "rateapp":
                ShowDelayed(ViewType.RateAppView, new ViewData { ViewDepth = Views.NextViewDepth });
                break;
            case "waitad":
                // The empty action stands where the view's callback goes, so nothing follows from
                // it.
                var video = new WaitAdData("test", () => { });
                Views.ShowOnTop(ViewType.WaitAdView, video);
                break;
            case "offerbutton":
                // Does nothing when no container is on the stage.
                Stage.Find<OfferButtonContainer>()?.SpecialOfferButtonObject.Activate();
                break;
        }
    }

    private static void ShowDelayed(ViewType view, ViewData? data = null) =>
        Views.ShowDelayed(view, KelmUISettings.ViewShowDelay, data);

    /// <summary>
    /// Makes twelve entries. The remainder keeps the first value between 0 and PlanetCount - 1:
    /// with a count of 5, entry 7 would get 2. The other two values are random.
    /// </summary>
    private static List<HistoryEntry> MadeUpHistory() =>
    [
        .. Enumerable.Range(0, 12)
            .Select(i => new HistoryEntry(i % KelmConst.PlanetCount, Rng.Range(0f, 1e10f), Rng.Range(0, 1_000_000))),
    ];
}
