/*
 * LoadLeaderboard shows the spinners and asks the manager for two sets of scores. The answers come
 * back separately as events, and each handler hides its own spinner, fills its labels and shows
 * either scores or an error. The manager is resolved on start, and its events are dropped again on
 * destroy.
 */
namespace Kelm.Game.Profile;

/// <summary>The older in-game leaderboard: a podium and the rows around the player.</summary>
public sealed class LeaderboardView : Component
{
    private ILeaderboardManager? manager;

    public required Node Top3LoadingIndicator { get; init; }
    public required Node RankLoadingIndicator { get; init; }
    public required Node Top3Container { get; init; }

    /// <summary>Each child carries a <see cref="RankItem"/>.</summary>
    public required Node ListContainer { get; init; }

    /// <summary>First, second and third place.</summary>
    public required (Label Name, Label Value)[] Places { get; init; }

    public required Label Top3ErrorLabel { get; init; }
    public required Node PlayerAreaError { get; init; }

    public void LoadLeaderboard(string leaderboardId)
    {
        // Before OnStart, or when no manager was resolved, a tap does nothing, so no spinner is
        // left waiting.
        if (manager is null)
            return;
        // The spinners go on before the requests, so that an answer given during the call can
        // still turn them off.
        Top3LoadingIndicator.SetActive(true);
        RankLoadingIndicator.SetActive(true);
        ShowPodium(false);
        manager.GetTop3(leaderboardId);
        manager.Get5AroundPlayer(leaderboardId);
    }

    protected override void OnStart()
    {
        manager = ServiceLocator.Instance.Resolve<ILeaderboardManager>();
        // Subscribes once for the view's lifetime and not per load; otherwise each answer would be
        // handled several times.
        manager?.Top3Response += OnTop3Response;
        manager?.Get5Response += OnGet5Response;
        PlayerAreaError.SetActive(false);
        Top3ErrorLabel.Node.SetActive(false);
        Top3Container.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Otherwise a manager that outlives the view would keep it in memory and call it after its
        // destruction.
        manager?.Top3Response -= OnTop3Response;
        manager?.Get5Response -= OnGet5Response;
    }

    /// <summary>
    /// The podium and the error label share one panel, so exactly one of them is active.
    /// </summary>
    private void ShowPodium(bool isShown)
    {
        Top3Container.SetActive(isShown);
        Top3ErrorLabel.Node.SetActive(!isShown);
    }

    private void OnTop3Response(object? sender, LeaderboardScoreEventArgs response)
    {
        Top3LoadingIndicator.SetActive(false);
        // Zip stops at the shorter side, so an answer with two scores fills two places and a
        // failed one, with no data, changes no label.
        foreach (var (place, score) in Places.Zip(response.Data))
            (place.Name.Text, place.Value.Text) = (score.UserId, score.FormattedValue);
        // The reason is empty unless the sender sets it, and the label is visible only on failure.
        Top3ErrorLabel.Text = response.Reason;
        ShowPodium(response.Success);
    }

    private void OnGet5Response(object? sender, LeaderboardScoreEventArgs response)
    {
        RankLoadingIndicator.SetActive(false);
        // Scores go into rows in the order received; the rank shown comes from the score, not from
        // the row's position.
        foreach (var (row, score) in ListContainer.Children.Zip(response.Data))
            row.Require<RankItem>().Set(score.Rank, score.UserId, score.FormattedValue);
        PlayerAreaError.SetActive(!response.Success);
        ListContainer.SetActive(response.Success);
    }
}
