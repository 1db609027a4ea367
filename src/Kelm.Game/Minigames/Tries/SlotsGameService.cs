/*
 * Supplies TriesService with what is particular to the slot machine: save key, cool-down, events
 * and save record. Loading ends in IsLoaded, whether from a record or from defaults.
 */
namespace Kelm.Game.Minigames;

public sealed class SlotsGameService : TriesService, ISlotsGameService
{
    public override string SaveKey => "slots_game_service";
    public override Type SaveType => typeof(SlotsGameServiceSave);

    protected override int Cooldown => ResourceService.Defaults.slots_cooldown;
    protected override GameEvent<int, int> TriesChanged => GameEvents.CasinoTriesChanged;
    protected override GameEvent<int, int> MaxTriesChanged => GameEvents.CasinoMaxTriesChanged;

    /// <summary>
    /// Mirrors LoadSave: a value missing from either would be lost on the next start.
    /// </summary>
    public override object GetSave() => new SlotsGameServiceSave
    {
        triesCount = TriesCount,
        nextTriesUpdateTime = NextTriesUpdateTime,
        maxTries = MaxTries,
        spinCounter = SpinCounter,
    };

    public override void LoadSave(object? obj)
    {
        // Null fails this test too, so a missing record also leads to the defaults.
        if (obj is not SlotsGameServiceSave save)
        {
            LoadDefaults();
            return;
        }

        (TriesCount, MaxTries) = (save.triesCount, save.maxTries);
        (NextTriesUpdateTime, SpinCounter) = (save.nextTriesUpdateTime, save.spinCounter);
        IsLoaded = true;
    }

    public override void LoadDefaults()
    {
        // Starts with a full counter, its size taken from the resource defaults.
        TriesCount = MaxTries = ResourceService.Defaults.maxTriesSlots;
        NextTriesUpdateTime = SpinCounter = 0;
        IsLoaded = true;
    }
}
