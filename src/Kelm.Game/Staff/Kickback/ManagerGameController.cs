/*
 * Reveals a kickback whose share was settled before the scene began. OnStart reads the roll,
 * dresses the scene for its planet and manager, and starts Pull, which reveals, pays and offers
 * the button on a fixed timetable. Continue then unloads the scene.
 */
namespace Kelm.Game.Staff;

/// <summary>Plays the kickback scene: spins the reel, stops it on the share already rolled and pays.</summary>
public sealed class ManagerGameController : GameBehaviour
{
    public required IEnumerable<ManagerKickbackScreenInfo> Screens { get; init; }
    public required Image Background { get; init; }
    public required Image RollSprite { get; init; }
    public required Image ManagerIconImage { get; init; }
    public required Label SlotText { get; init; }
    public required Label RewardText { get; init; }
    public required Node Anim { get; init; }
    public required Node Win { get; init; }
    public required Node TitleObject { get; init; }
    public required Node Particles { get; init; }
    public required AudioSource ReelSound { get; init; }
    public required Button ContinueButton { get; init; }

    public void Continue()
    {
        // Unloading is asynchronous, so the button is disabled first to keep a second press from
        // asking for it again.
        ContinueButton.Interactable = false;
        SceneLoader.UnloadAsync(SceneIndex.Kickback);
    }

    protected override void OnStart()
    {
        SlotText.Node.SetActive(false);
        Anim.SetActive(true);
        Win.SetActive(false);
        ContinueButton.SetListener(Continue);

        var roll = Services.ManagerService.CurrentRollbackInfo;
        var (screen, manager) = ManagerSlotUtil.SelectSpritePositionInfo(Screens, roll.PlanetId, roll.ManagerId);
        // Without a match the pictures set by the template stay in place.
        if (screen is not null)
        {
            Background.OverrideSprite = screen.BackSprite;
            RollSprite.OverrideSprite = screen.RollSprite;
        }

        if (manager is not null)
        {
            ManagerIconImage.OverrideSprite = manager.ManagerSprite;
            ManagerIconImage.Node.Position = manager.ManagerPosition;
        }

        StartRoutine(Pull(roll));
        ReelSound.Play();
        TitleObject.Bounce(1.1f, 0.4f, EaseType.EaseInOutSin);
    }

    private IEnumerable<Wait> Pull(KickbackInfo roll)
    {
        yield return Wait.Seconds(2);
        SlotText.Text = $"{roll.RollbackPercentInt}%";
        SlotText.Node.SetActive(true);
        Anim.SetActive(false);
        ReelSound.Stop();

        yield return Wait.Seconds(0.8f);
        // FinishRollback makes the payout and returns the amount shown, so it must run just once
        // per roll. It comes 2.8 s after the start; leaving before then forfeits the kickback.
        RewardText.Text = Services.Currency.CreatePriceString(Services.ManagerService.FinishRollback());
        Particles.SetActive(true);
        Sounds.PlayOneShot(SoundName.BuyGenerator);

        yield return Wait.Seconds(1.2f);
        // The button appears 4 s after the start, once the money has been paid.
        Win.SetActive(true);
        Particles.SetActive(false);
    }
}
