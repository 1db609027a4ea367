/*
 * Drives the tutorial as a loop of single moves until the tutorial service reports it complete.
 * Before each move the loop gives a page or finger up to 2.5 seconds to appear. A move then
 * answers that prompt, clears whatever else is on the screen, or, with nothing in the way,
 * supplies what the current lesson lacks. Nothing is remembered between moves: each reads the game
 * afresh, so a move that achieves nothing is simply followed by another.
 */
using static Kelm.Game.Tutorial.TutorialStateName;

namespace Kelm.Driver;

/// <summary>
/// Plays a new game's whole tutorial by pressing what it points at. The first lessons are earned by tapping; for the later
/// ones the hours of play in between are replaced by gifts.
/// </summary>
/// <param name="game">A new game with the tutorial on.</param>
/// <param name="look">Called with a name for each page and each finger, while it is on the screen.</param>
public sealed class TutorialTour(GameDriver game, Action<string> look)
{
    /// <summary>
    /// Moves 0 to 599 are played; reaching 600 ends the tour with an exception instead of looping
    /// for ever.
    /// </summary>
    private const int MostMoves = 600;

    /// <summary>
    /// The order matters only among lessons that are equally active or inactive, where the earlier
    /// one is chosen.
    /// </summary>
    private static readonly TutorialStateName[] UsualOrder =
    [
        HelloText, HintBuyRickshaw, ClickGenerateRickshaw, WaitForCashOnSecondRickshaw, WaitCashForFirstManager,
        TutorialStateName.MakeRollbackState, TutorialStateName.ShowUpgradeEfficiencyState, SpaceShip, BuyTaxi, BuyBus, PlaySlot,
        BuyUpgrade, DailyBonus, MegaBoost, EnhanceManager, ShowTransferAnsPersonalPurchasesState, Bank, Moon, PlanetTransport,
        RunnerLesson, Teleport, Report, Mars, Mechanic,
    ];

    private IKelmServiceCollection Services => game.Services;
    private ITutorialService Tutorial => Services.TutorialService;
    private bool IsAsked => game.IsOpen(ViewType.TutorialDialogView) || game.Finger is not null;

    /// <summary>
    /// Sorting by a bool descending puts active lessons first, and the sort is stable, so ties keep
    /// the usual order. If Moon and Bank are both unfinished and only Moon is active, Moon wins; if
    /// neither is active, Bank does.
    /// </summary>
    private TutorialStateName Lesson =>
        UsualOrder.Where(name => !Tutorial.IsStateCompleted(name)).OrderByDescending(Tutorial.IsStateActive).FirstOrDefault();

    public void Play()
    {
        game.HoldOffEvents();
        for (var move = 0; !Tutorial.IsCompleted; move++)
        {
            if (move == MostMoves)
                throw new DriverException($"The tutorial is stuck at {Lesson}, stage {Tutorial.GetState(Lesson)!.Stage}.");
            // Stops early once the tutorial asks for something. Otherwise 25 waits of 0.1 pass and
            // the move goes ahead unasked.
            for (var tenth = 0; tenth < 25 && !IsAsked; tenth++)
                game.Wait(0.1);
            Move();
        }
    }

    private void Move()
    {
        // The order is one of precedence: a page comes before a finger, and both before any other
        // window, so that a tutorial prompt is not closed as if it were in the way. Gifts come
        // last, when the game is in play with no window open.
        if (game.All<TutorialDialogView>() is [var dialog])
            TurnPage(dialog);
        else if (game.Finger is { } finger)
            Follow(finger);
        else if (game.All<ManagerGameController>() is [var kickback])
            ClickIfPossible(kickback.ContinueButton);
        else if (game.All<SlotMachine>() is [var slots])
            slots.ContinueButtons.ToList().ForEach(ClickIfPossible);
        else if (!game.IsInGame)
            game.WaitForGame();
        else if (!Services.ViewService.IsNoModalAndLegacyViews)
            CloseWindow();
        else
            PlayTowards(Lesson);
    }

    private void TurnPage(TutorialDialogView dialog)
    {
        game.Wait(1.2);
        var button = dialog.HasNextText ? dialog.NextButton : dialog.OkButton;
        if (!game.CanClick(button))
        {
            // An offer has popped up over the presenter.
            CloseWindow();
            return;
        }

        look($"{Lesson}-page");
        game.Click(button);
    }

    private void Follow(TutorialFinger finger)
    {
        game.Wait(0.8);
        // The finger may have gone or been replaced during the wait. Clicking its old place could
        // press something else, so the next move looks again.
        if (game.Finger != finger)
            return;
        look($"{Lesson}-{finger.Data.Id}");
        game.ClickAt(finger.Node.WorldPosition);

        // What the lesson says next waits for the player to pause.
        game.Wait(finger.Data.Id is "earth" or "teleport" ? finger.Data.Timeout : Input.BusySeconds + 0.3);
    }

    private void CloseWindow()
    {
        // The warning is closed by its own button. Otherwise the last clickable node named "Close"
        // is used, and only without one are the views closed directly.
        if (game.All<TransferWarningView>() is [var warning])
            ClickIfPossible(warning.CloseButton);
        else if (game.Nodes("Close").FindLast(node => game.CanClick(node)) is { } close)
            game.Click(close);
        else
            game.CloseViews();
    }

    private void ClickIfPossible(Button button)
    {
        if (game.CanClick(button))
            game.Click(button);
    }

    /// <summary>
    /// Lessons without a matching case, or whose condition fails, get nothing here: the next move's
    /// wait lets them go on by themselves.
    /// </summary>
    private void PlayTowards(TutorialStateName lesson)
    {
        var data = Services.ResourceService;
        switch (lesson)
        {
            case WaitForCashOnSecondRickshaw or WaitCashForFirstManager:
                // At most 100 taps, about 30 seconds of play, stopping as soon as a page or finger
                // appears. If the cash is still short, a later move taps again.
                for (var tap = 0; tap < 100 && !IsAsked; tap++)
                {
                    game.Click("generate_rickshaw");
                    game.Wait(0.3);
                }

                break;
            case TutorialStateName.MakeRollbackState or TutorialStateName.ShowUpgradeEfficiencyState:
                game.Click("buy_manager");
                break;
            case BuyTaxi or BuyBus or PlaySlot or BuyUpgrade or ShowTransferAnsPersonalPurchasesState:
                // The gift grows with the balance and is never nothing for an empty one: 100 with
                // no cash, 600 with 500.
                game.GiveCash(game.CompanyCash + 100);
                if (lesson == BuyBus && data.GeneratorLocalData.GetLocalData(2)!.GetResearchPrice(0).TryGet(out var research))
                    TopUpCoins(research.price);
                break;
            case MegaBoost or Report or Mechanic:
                PassTime(lesson);
                break;
            case EnhanceManager:
                TopUpCoins(data.Generators.GetGeneratorData(0)!.EnhancePrice);
                break;
            // The price is given only until the lesson becomes active; after that its own prompts
            // lead.
            case Moon or Mars when !Tutorial.IsStateActive(lesson):
                game.Give(data.Planets.GetPlanet(lesson == Moon ? 1 : 2)!.Prices);
                break;
            case Bank when Tutorial.IsStateActive(lesson):
                // The first status good brings an offer, which can outlast the finger.
                game.OpenBank();
                break;
            case PlanetTransport:
                game.GoToPlanet(1);
                break;
        }
    }

    private void PassTime(TutorialStateName lesson)
    {
        // The journey comes first, so that the hiring and the time away happen after the move to
        // planet 2.
        if (lesson == Mechanic)
            game.GoToPlanet(2);
        game.Hire(0, 30);
        game.BeAway(TimeSpan.FromMinutes(25));
    }

    /// <summary>
    /// Gives only the shortfall: a price of 30 with 12 coins in hand gives 18, and with 40 in hand
    /// gives 0.
    /// </summary>
    private void TopUpCoins(int coins) => game.GiveCoins(Math.Max(0, coins - game.Coins));
}
