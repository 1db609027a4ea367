/*
 * Runs the older profile page: it shows the avatar and three counters, and passes gender choices
 * on to the player. OnStart finds the event manager and sets the toggles, while OnEnable refreshes
 * the counters on later showings. The counters depend on that manager having been found.
 */
namespace Kelm.Game.Profile;

/// <summary>The older profile page.</summary>
public sealed class ProfilePageUI : GameBehaviour
{
    /// <summary>
    /// Found in OnStart; while it is null, ShowCounters leaves the labels as they are.
    /// </summary>
    private LocalEventManager? eventManager;

    public required Sprite? FemaleAvatar { get; init; }
    public required Sprite? MaleAvatar { get; init; }
    public required Toggle MaleToggle { get; init; }
    public required Toggle FemaleToggle { get; init; }
    public required Image ProfileImage { get; init; }
    public required Label AchiUnlocked { get; init; }
    public required Label RewardsUnlockedText { get; init; }
    public required Label GamesWon { get; init; }
    public required Button StatsButton { get; init; }
    public Button? ConsoleButton { get; init; }

    /// <summary>
    /// Switching male off means female, so either toggle's change leads to the same choice.
    /// </summary>
    public void SetMale(bool on) => Choose(on ? Gender.Male : Gender.Female);

    public void SetFemale(bool on) => Choose(on ? Gender.Female : Gender.Male);

    public void Close() => Node.Parent?.SetActive(false);

    protected override void OnStart()
    {
        eventManager = Stage.FindNode(LocalEventManager.NodeName)?.Get<LocalEventManager>();
        // Set without notifying, since a notification would run Choose, which sets the gender
        // again and plays the click.
        MaleToggle.SetIsOnWithoutNotify(Player.Gender == Gender.Male);
        FemaleToggle.SetIsOnWithoutNotify(Player.Gender != Gender.Male);
        ShowAvatar();
        ShowCounters();
        ConsoleButton?.SetListener(() => Services.GetService<IConsoleService>()?.ToggleConsole());
    }

    protected override void OnEnable()
    {
        // Does nothing until OnStart has found the event manager, which is why OnStart calls it
        // too.
        ShowCounters();
        StatsButton.OnClick(() => ViewService.Show(ViewType.StatsView));
    }

    private void Choose(Gender gender)
    {
        Player.SetGender(gender);
        Sounds.PlayOneShot(SoundName.Click);
        ShowAvatar();
    }

    /// <summary>
    /// A gender outside the two known values clears the picture.
    /// </summary>
    private void ShowAvatar() =>
        ProfileImage.Sprite = Player.Gender switch { Gender.Male => MaleAvatar, Gender.Female => FemaleAvatar, _ => null };

    private void ShowCounters()
    {
        if (eventManager is null)
            return;
        AchiUnlocked.Text = Services.AchievmentService.CompletedAchievmentsCount.ToString();
        RewardsUnlockedText.Text = RewardsUnlocked.Count.ToString();
        GamesWon.Text = GameMode.SlotGameWonCount.ToString();
    }
}
