/*
 * Shows the player where the daily bonus is, once BuyUpgrade is done and as long as no bonus was
 * claimed. The dialog leads to PointAtButton, and the event of the bonus being opened ends the
 * step.
 */
namespace Kelm.Game.Tutorial;

public sealed class DailyBonusState : TutorialState
{
    private const string BonusButton = "daily_bonus";

    public override TutorialStateName Name => TutorialStateName.DailyBonus;

    protected override bool IsLearned => Tutorial.IsAnyDailyBonusClaimed;

    public override bool IsValid() => !Tutorial.IsAnyDailyBonusClaimed && IsDone(TutorialStateName.BuyUpgrade);

    protected override void OnEnter() => ShowTutorialDialog(PointAtButton, "lbl_tut_14");

    protected override void OnEvent(TutorialEventData data)
    {
        // Opening the bonus is enough here: the step does not wait for the claim.
        if (!data.Is(TutorialEventName.DailyBonusOpened))
            return;
        RemoveFinger(BonusButton);
        CompleteSelf();
    }

    private static void PointAtButton()
    {
        // The button is part of the header, which folds away when the list is scrolled.
        ScrollList(1);
        Finger(BonusButton, tooltip: new("lbl_tut_15", -552, 95));
    }
}
