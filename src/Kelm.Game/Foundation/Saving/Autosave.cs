namespace Kelm.Game.Foundation;

/// <summary>Saves now and then during play, so that a crash or a power cut costs seconds at most.</summary>
public sealed class Autosave : GameBehaviour
{
    public const float Interval = 10;

    // The first save of a run is by far the slowest, so it is made at once, while the loading picture is still up.
    private float unsavedSeconds = Interval;

    protected override void OnEnable() => Listen(SaveService.SavingAll, () => unsavedSeconds = 0);

    protected override void OnUpdate()
    {
        // In real seconds, since a paused minigame stops the game's own.
        unsavedSeconds += Time.UnscaledDelta;

        // The older player record saves every other record with itself.
        if (unsavedSeconds >= Interval && GameMode.IsGame)
            Player.LegacyPlayerData.Save();
    }
}
