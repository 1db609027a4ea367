namespace Kelm.Game.Tutorial;

/// <summary>Hands out a finger's rings, which are used again and again.</summary>
public sealed class TutorialWaveController : Component
{
    public required TutorialFingerWave[] Waves { get; init; }

    public TutorialFingerWave? GetAvailableWave() => Array.Find(Waves, wave => wave.IsAvailable);

    /// <summary>Starts the first free ring, as soon as there is one.</summary>
    public void StartWave() => StartRoutine(StartWhenFree());

    private IEnumerable<Wait> StartWhenFree()
    {
        while (GetAvailableWave() is null)
            yield return Wait.NextFrame;
        GetAvailableWave()?.StartWave();
    }
}
