/*
 * Supplies TriesService with the runner's settings and adds a rule for the first round of tries.
 * While isFirstTries holds, a refill gives FirstTries; once the counter has been run down, it
 * gives MaxTries. The flag is saved with the counters.
 */
namespace Kelm.Game.Minigames;

public sealed class SplitGameService : TriesService, ISplitGameService
{
    public const int FirstTries = 3;

    private bool isFirstTries = true;

    public override string SaveKey => "split_game_service";
    public override Type SaveType => typeof(SplitGameServiceSave);

    protected override int Cooldown => ResourceService.Defaults.runner_cooldown;
    protected override GameEvent<int, int> TriesChanged => GameEvents.SplitTriesChanged;
    protected override GameEvent<int, int> MaxTriesChanged => GameEvents.SplitMaxTriesChanged;
    protected override int RefillCount => isFirstTries ? FirstTries : MaxTries;

    public override void RemoveTries(int count)
    {
        // With 3 tries, removing 2 keeps the flag and removing 3 clears it; &= never sets it
        // again. It is tested before the base call, while TriesCount still has the old number.
        isFirstTries &= TriesCount - count >= 1;
        base.RemoveTries(count);
    }

    public override object GetSave() => new SplitGameServiceSave
    {
        triesCount = TriesCount,
        nextTriesUpdateTime = NextTriesUpdateTime,
        maxTries = MaxTries,
        isFirstTries = isFirstTries,
        spinCounter = SpinCounter,
    };

    public override void LoadSave(object? obj)
    {
        if (obj is not SplitGameServiceSave save)
        {
            LoadDefaults();
            return;
        }

        // Validates the record before its values are copied into the service.
        save.Validate();
        (TriesCount, MaxTries, isFirstTries) = (save.triesCount, save.maxTries, save.isFirstTries);
        (NextTriesUpdateTime, SpinCounter) = (save.nextTriesUpdateTime, save.spinCounter);
        IsLoaded = true;
    }

    public override void LoadDefaults()
    {
        TriesCount = MaxTries = FirstTries;
        NextTriesUpdateTime = 0;
        isFirstTries = IsLoaded = true;
    }
}
