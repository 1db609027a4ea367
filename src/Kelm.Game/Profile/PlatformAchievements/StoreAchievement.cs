namespace Kelm.Game.Profile;

/// <summary>Reports platform achievements as they are attained, one at a time, and opens their screen for the menu.</summary>
public sealed class StoreAchievement : GameBehaviour
{
    public float ReportInterval { get; init; } = 5;

    private static IPlayerNetwork Network => PlatformServices.Current.PlayerNetwork;

    public void ShowAchievementUI()
    {
        if (Network.IsSignedIn)
        {
            Network.ShowAchievements(StoreAchievementDB.Listing);
            return;
        }
        Network.SignIn(success =>
        {
            Log.Info($"Auth = {success}");
            if (success)
                Network.ShowAchievements(StoreAchievementDB.Listing);
        });
    }

    protected override void OnStart() => StartRoutine(ReportAchievements());

    private IEnumerable<Wait> ReportAchievements()
    {
        while (true)
        {
            yield return Wait.Seconds(ReportInterval);
            if (Network.IsSignedIn && StoreAchievementDB.StoreAchievements.Find(item => item.Check()) is { } attained)
                Report(attained);
        }
    }

    // One that fails is not recorded, so it is back on the table when the game scene next starts.
    private void Report(StoreAchievementItem item)
    {
        var id = item.AchievementId;
        Network.ReportProgress(id, 100, success =>
        {
            Log.Info($"{id} report {success}");
            if (success)
                Services.AchievmentService.AddCompletedAchievment(id);
        });
        StoreAchievementDB.StoreAchievements.Remove(item);
        Log.Info($"progress reported for achievment => {id}");
    }
}
