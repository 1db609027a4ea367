/*
 * Keeps the profile header in step with the player through events. OnEnable draws everything once
 * and then listens for changes of level, gender, status level and status points. The progress bar
 * is the one part with state: FillBar starts an animation, OnBarArrived calls FillBar again, and
 * the chain ends when the bar stands at the current progress.
 */
namespace Kelm.Game.Profile;

/// <summary>The player's level, status and gender, shown above every tab of the profile window.</summary>
public sealed class BasePlayerView : GameBehaviour
{
    /// <summary>
    /// The speed is constant, so a quarter of the bar takes one second.
    /// </summary>
    private const float SecondsPerFullBar = 4;

    /// <summary>
    /// True from the start of a tween until it arrives; it keeps two tweens from driving the bar at
    /// once.
    /// </summary>
    private bool isFilling;

    public required Label LevelText { get; init; }
    public required Toggle MaleToggle { get; init; }
    public required Toggle FemaleToggle { get; init; }
    public required Image PlayerIconImage { get; init; }
    public required Label StatusNameText { get; init; }
    public required Image ExpProgressImage { get; init; }
    public required Label StatusText { get; init; }
    public required Node ProgressParticles { get; init; }
    public StatusProgressShaderController? ProgressShaderController { get; init; }

    /// <summary>
    /// Computed anew at each read, so a refill after an arrival sees the latest points.
    /// </summary>
    private float Progress => ResourceService.PersonalImprovements.GetStatusLevelProgress(Player.StatusPoints);

    protected override void OnEnable()
    {
        ShowLevel();
        BindGenderToggles();
        ShowAvatar();
        ShowStatus();
        ProgressShaderController?.ToggleEffect(true);
        Listen(GameEvents.LevelChanged, (_, _) => ShowLevel());
        Listen(GameEvents.GenderChanged, (_, _) => ShowAvatar());
        Listen(GameEvents.StatusLevelChanged, (_, _) => ShowStatus());
        Listen(GameEvents.StatusPointsChanged, (_, _) => FillBar());
    }

    private static string Figure(string formatKey, int value) =>
        formatKey.GetLocalizedString().Format(value.ToString().Colored(ProfilePalette.Figure));

    private void ShowLevel() => LevelText.Text = Figure("fmt_level", Player.Level);

    private void ShowAvatar() => ViewService.Utils.UpdatePlayerSmallIcon(PlayerIconImage);

    private void BindGenderToggles()
    {
        // Old listeners go first, so that setting IsOn below does not call Choose and enabling
        // again does not stack handlers.
        MaleToggle.RemoveAllListeners();
        FemaleToggle.RemoveAllListeners();
        (Player.Gender == Gender.Male ? MaleToggle : FemaleToggle).IsOn = true;
        MaleToggle.SetListener(_ => Choose(Gender.Male));
        FemaleToggle.SetListener(_ => Choose(Gender.Female));
    }

    private void Choose(Gender gender)
    {
        // Picking the current gender changes nothing and plays no click.
        if (Player.Gender == gender)
            return;
        // The avatar is not redrawn here; the GenderChanged listener does that.
        Player.SetGender(gender);
        Sounds.PlayOneShot(SoundName.Click);
    }

    private void ShowStatus()
    {
        var status = ResourceService.StatusNames.GetStatusName(Player.StatusLevel);
        if (status is null)
            Log.Info($"status name data null for status => {Player.StatusLevel}");
        // A status level without name data is logged and leaves the name blank, while the number
        // still shows.
        StatusNameText.Text = status?.Name.GetLocalizedString() ?? "";
        StatusText.Text = Figure("status_fmt", Player.StatusLevel);
        FillBar();
    }

    // A change that comes while the bar moves is picked up when it arrives.
    private void FillBar()
    {
        if (isFilling)
            return;
        var target = Progress;
        // Progress falls when a new status level begins, and the bar then restarts from empty
        // instead of running backwards. From 0.9 to a target of 0.2 it starts at 0 and takes 0.2 *
        // 4 = 0.8 seconds.
        var start = ExpProgressImage.FillAmount > target ? 0 : ExpProgressImage.FillAmount;
        ExpProgressImage.FillAmount = start;
        // Ends the chain of refills: nothing is left to animate.
        if (start == target)
            return;

        isFilling = true;
        ProgressParticles.SetActive(true);
        ExpProgressImage.Node.TweenValue(
            start, target, (target - start) * SecondsPerFullBar, fill => ExpProgressImage.FillAmount = fill, onEnd: OnBarArrived);
    }

    private void OnBarArrived()
    {
        // Cleared before FillBar, which would otherwise return at once and miss points gained
        // during the tween.
        isFilling = false;
        FillBar();
        StartRoutine(HideParticles());
    }

    private IEnumerable<Wait> HideParticles()
    {
        yield return Wait.Seconds(0.5);
        // Half a second later a new fill may be running; the particles then stay on, and that
        // fill's own arrival deals with them.
        ProgressParticles.SetActive(isFilling);
    }
}
