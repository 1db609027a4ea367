/*
 * Turns game events into TutorialEventData for the running steps and keeps the record's "has ever
 * happened" flags up to date. A handler typically sets its flag, sends the event to the steps, and
 * then calls SkipState for the lesson that the event makes needless. A running step thus hears the
 * event and finishes in its own way, while one not yet started is completed silently. Level
 * changes take another path: TellActive calls the step's hook directly.
 */
using static Kelm.Game.Tutorial.TutorialEventName;
using Step = Kelm.Game.Tutorial.TutorialStateName;

namespace Kelm.Game.Tutorial;

/// <summary>Passes the game's events on to the running steps, and skips the lessons that the player has found alone.</summary>
internal sealed class TutorialListener(TutorialService tutorial) : GameBehaviour
{
    // Until the record is loaded, what is noted here is thrown away with it.
    private TutorialServiceSave Record => tutorial.Record;

    protected override void OnEnable()
    {
        ListenToViews();
        ListenToBusiness();
        ListenToStaff();
        ListenToExtras();
    }

    private void ListenToViews()
    {
        Listen(GameEvents.TutorialEvent, data =>
        {
            Send(data);
            // The flag is only ever raised here: other events leave it as it was.
            Record.isWasTransfer |= data.EventName is LegalTransferCompleted or IllegalTransferCompleted;
        });
        Listen(GameEvents.GameModeChanged, (_, mode) => Send(GameModeChanged, mode));
        Listen(GameEvents.ViewShowed, view =>
        {
            Send(ViewOpened, view);
            SkipState(Step.Bank, when: view == ViewType.BankView);
        });
        Listen(GameEvents.ViewHided, view =>
        {
            // The highlight goes before the steps hear of the closing, so one that a step puts up
            // in answer is not removed with the old.
            if (view is ViewType.ProfileView or ViewType.ManagementView)
                tutorial.RemoveHighlightRegion();
            Send(ViewHided, view);
        });
    }

    private void ListenToBusiness()
    {
        Listen(GameEvents.GeneratorUnitsCountChanged, unit =>
        {
            Send(UnitCountChanged, unit);
            // A first taxi, with TotalCount 1, makes the lesson needless; a change that leaves 0
            // does not.
            SkipState(Step.BuyTaxi, when: unit is { GeneratorId: KelmConst.TaxiId, TotalCount: > 0 });
        });
        Listen(GameEvents.CompanyCashChanged, (_, cash) =>
        {
            // Cash changes in most frames of a late game: no event is built when no step would hear it.
            if (tutorial.IsAnyStateActive && !tutorial.IsPaused)
                Send(CopanyCashChanged, cash.Value);
        });
        Listen(GameEvents.UpgradeAdded, upgrade =>
        {
            Record.isAnyUpgradePurchased = true;
            Send(UpgradePurchased, upgrade);
            SkipState(Step.BuyUpgrade);
        });
        Listen(GameEvents.GeneratorResearched, generator =>
        {
            Send(GeneratorResearched, generator);
            SkipState(Step.BuyBus, when: generator.GeneratorId == KelmConst.BusId);
            SkipState(Step.Teleport, when: generator.GeneratorId == KelmConst.TeleportId);
        });
        Listen(GameEvents.BusinessWasSoldToInvestors, (_, _, _) => Record.isWasSoldToInvestors = true);
        Listen(GameEvents.ProductPurchased, product => Send(PersonalProductPurchased, product));
        // Every state but Closed counts, so the lesson is skipped as soon as Mars leaves that
        // state.
        Listen(GameEvents.PlanetStateChanged, (_, state, planet) =>
            SkipState(Step.Mars, when: planet.Id == KelmConst.MarsId && state != PlanetState.Closed));
        Listen(GameEvents.ShipModuleStateChanged, (_, state, _) =>
            SkipState(Step.SpaceShip, when: state == ShipModuleState.Opened));
    }

    private void ListenToStaff()
    {
        Listen(GameEvents.TransportManagerHired, manager =>
        {
            Send(ManagerHired, manager.Id);
            SkipState(Step.WaitCashForFirstManager);
        });
        Listen(GameEvents.ManagerKickBack, (_, _, manager) =>
        {
            Record.isWasAnyRollback = true;
            Send(ManagerRollback, manager.Id);
            SkipState(Step.MakeRollbackState);
        });
        Listen(GameEvents.GeneratorEnhanced, _ => SkipState(Step.EnhanceManager));
        // The secretary count is what ends the report lesson early; a change down to 0 leaves it
        // waiting.
        Listen(GameEvents.SecretaryCountChanged, (_, count, _) => SkipState(Step.Report, when: count > 0));
        Listen(GameEvents.MechanicAdded, _ => SkipState(Step.Mechanic));
        Listen(GameEvents.RollbackLevelChanged, (_, _, _) => TellActive(state => state.OnRollbackLevelChanged()));
        Listen(GameEvents.EfficiencyLevelChanged, (_, _, _) => TellActive(state => state.OnEfficiencyLevelChanged()));
    }

    private void ListenToExtras()
    {
        Listen(GameEvents.DailyBonusClaimed, _ =>
        {
            Record.isAnyDailyBonusClaimed = true;
            SkipState(Step.DailyBonus);
        });
        Listen(GameEvents.X20BoostMultStarted, _ =>
        {
            Record.isMegaBoostWasActivated = true;
            Send(MegaBoostActivated);
            SkipState(Step.MegaBoost);
        });
        Listen(GameEvents.X20BoostStateChanged, (_, state) => Send(MegaboostStateChanged, state));
        Listen(GameEvents.CasinoTriesChanged, (before, after) =>
        {
            // A falling number means that a try was spent: 5 to 4 counts as a spin, while a refill
            // from 4 to 5 does not.
            Record.isWasCasinoSpins |= after < before;
            SkipState(Step.PlaySlot, when: after < before);
        });
        Listen(GameEvents.SplitTriesChanged, (before, after) => SkipState(Step.RunnerLesson, when: after < before));
    }

    private void Send(TutorialEventName name, object? userData = null) => Send(new TutorialEventData(name, userData));

    private void Send(TutorialEventData data)
    {
        // The pause is tested before each step, so if one step's answer pauses the tutorial, those
        // after it do not hear the event. Steps that are not running ignore it in Hear.
        for (var i = 0; i < tutorial.States.Count && !tutorial.IsPaused; i++)
            tutorial.States[i].Hear(data);
    }

    private void TellActive(Action<TutorialState> tell)
    {
        // The filter runs as the loop advances, so a step ended by an earlier step's answer is
        // passed over.
        foreach (var state in tutorial.States.Where(state => state.IsActive))
            tell(state);
    }

    /// <summary>A running step is left to finish by itself.</summary>
    private void SkipState(Step name, bool when = true)
    {
        // Before loading, a completion would be overwritten by the saved entries or the defaults,
        // so nothing is skipped then. ForceSetCompleted raises no event and does not ask whether
        // the step's moment had come.
        if (when && tutorial.IsLoaded && tutorial.GetState(name) is { IsActive: false } state)
            state.ForceSetCompleted();
    }
}
