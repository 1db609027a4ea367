/*
 * Leads the player to the casino in two taps, once BuyBus is done and the company has at least
 * 1500 in cash. Opening the mini games moves the finger from their button to the play button.
 */
namespace Kelm.Game.Tutorial;

public sealed class PlaySlotstate : TutorialState
{
    private const double MinCompanyCash = 1500;
    private const string GamesButton = "mini_games";
    private const string PlayButton = "casino_button";

    public override TutorialStateName Name => TutorialStateName.PlaySlot;

    protected override bool IsLearned => Tutorial.IsWasCasinoSpins;

    public override bool IsValid() =>
        IsDone(TutorialStateName.BuyBus) && Services.PlayerService.CompanyCash.Value >= MinCompanyCash;

    protected override void OnEnter() => Services.Execute(() => ShowTutorialDialog(() => Finger(GamesButton), "lbl_tut_11"), 5);

    protected override void OnEvent(TutorialEventData data)
    {
        if (data.Is(TutorialEventName.MiniGameOpened))
        {
            RemoveFinger(GamesButton);
            Finger(PlayButton);
        }
        else if (data.Is(TutorialEventName.PlayCasinoClicked))
        {
            // The click on the play button completes the step, without waiting for a spin.
            RemoveFinger(PlayButton);
            CompleteSelf();
        }
    }
}
