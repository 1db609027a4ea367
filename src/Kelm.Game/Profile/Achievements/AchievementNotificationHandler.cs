/*
 * Shows batches of received milestones in a single toast, entry by entry. Each event starts its
 * own ShowBatch routine, which waits for its turn on inProcess and then runs Show for its entries.
 * A tap only hides the toast: the routine keeps its timing, and the next entry shown brings it
 * back.
 */
namespace Kelm.Game.Profile;

/// <summary>The toast that shows milestones and level-ups one after another.</summary>
public sealed class AchievementNotificationHandler : GameBehaviour
{
    public const float SecondsPerEntry = 4.5f;

    private const int MostEntriesShown = 4;

    /// <summary>
    /// The entries of the running batch that are still to come.
    /// </summary>
    private readonly List<ExtendedAchievmentInfo> currentAchievments = [];
    private bool inProcess;

    public required Node NotificationContainer { get; init; }
    public required Label Name { get; init; }
    public required Label RewardText { get; init; }
    public required Label Points { get; init; }
    public required Image Image { get; init; }

    public void NotificationTap() => NotificationContainer.SetActive(false);

    protected override void OnStart() => NotificationContainer.SetActive(false);

    protected override void OnEnable()
    {
        // Deactivation may have cut a batch off.
        StopAllRoutines();
        // A stopped routine cannot clear the flag itself, and later batches would wait on it for
        // ever.
        inProcess = false;
        currentAchievments.Clear();
        Listen(GameEvents.GeneratorAchievmentsReceived, (_, batch) => StartRoutine(ShowBatch(batch)));
    }

    private IEnumerable<Wait> ShowBatch(List<ExtendedAchievmentInfo> batch)
    {
        yield return Wait.Until(() => !inProcess);
        // Follows the wait without another yield, so just one of several waiting batches gets
        // through.
        inProcess = true;
        currentAchievments.AddRange(batch);
        foreach (var entry in batch)
            yield return Wait.For(Show(entry));
        Log.Info($"current achievemnt count: {currentAchievments.Count}");
        inProcess = false;
    }

    private IEnumerable<Wait> Show(ExtendedAchievmentInfo entry)
    {
        currentAchievments.Remove(entry);
        // Skips an entry while four or more are still behind it: of a batch of six, the first two
        // are dropped (5, then 4 left) and the last four are shown.
        if (currentAchievments.Count >= MostEntriesShown)
        {
            Log.Info($"break overheaded achievment, count => {currentAchievments.Count}");
            yield break;
        }
        Log.Info($"processed achievment, count => {currentAchievments.Count}");
        // Hidden for the rest of the frame, so the container is activated afresh even if the
        // previous entry was still showing.
        NotificationContainer.SetActive(false);
        yield return Wait.EndOfFrame;

        Name.Text = entry.Name;
        RewardText.Text = entry.RewardText;
        Points.Text = entry.Points.ToString();
        Image.Sprite = entry.Icon;
        NotificationContainer.SetActive(true);
        yield return Wait.Seconds(SecondsPerEntry);
    }
}
