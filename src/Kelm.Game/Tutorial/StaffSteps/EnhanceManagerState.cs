/*
 * Points at the enhance button, after a dialog, once the player's coins cover the enhance price of
 * the generator under RickshawId. Opening the enhancing view is enough to end the step, without
 * the purchase.
 */
namespace Kelm.Game.Tutorial;

public sealed class EnhanceManagerState : TutorialState
{
    private const string EnhanceButton = "enhance";

    public override TutorialStateName Name => TutorialStateName.EnhanceManager;

    protected override bool IsLearned => GenerationSrv.IsEnhanced(KelmConst.RickshawId);

    /// <summary>
    /// Missing generator data makes the price null, and a comparison with null is false.
    /// </summary>
    public override bool IsValid() =>
        Services.PlayerService.Coins >= Services.ResourceService.Generators.GetGeneratorData(KelmConst.RickshawId)?.EnhancePrice;

    protected override void OnEnter()
    {
        ShowTutorialDialog(() => Finger(EnhanceButton, 10, new("lbl_tut_31", 88, -55, 1.34f)), "lbl_tut_30");
        // Catches an enhancement made without that view's opening being heard here.
        Every(1, () =>
        {
            if (GenerationSrv.IsEnhanced(KelmConst.RickshawId))
                CompleteSelf();
        });
    }

    protected override void OnEvent(TutorialEventData data)
    {
        if (!data.IsOpening(ViewType.EnahnceManagerView))
            return;
        RemoveFinger(EnhanceButton);
        CompleteSelf();
    }
}
