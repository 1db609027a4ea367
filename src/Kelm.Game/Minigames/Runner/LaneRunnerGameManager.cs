namespace Kelm.Game.Minigames;

/// <summary>The runner's level, which carries over from run to run, and the end of a run.</summary>
public sealed class LaneRunnerGameManager : GameBehaviour
{
    public const string SaveKey = "lane_runner_score";

    private const float SlowMotionScale = 0.5f;
    private const float SlowMotionSeconds = 0.5f;
    private const float EndDelay = 1;

    /// <summary>A pink block was collected.</summary>
    public static GameEvent YellowBlockHitted { get; } = new();

    public static GameEvent<bool> GameEnd { get; } = new();

    public required AudioSource PowerUp { get; init; }
    public required LaneRunnerAudioManager AudioManager { get; init; }

    /// <summary>Pink blocks still to collect for the next level.</summary>
    public int TempScore { get; private set; } = 1;

    /// <summary>The current level.</summary>
    public int HighScore { get; private set; }

    public static void OnYellowBlockHitted() => YellowBlockHitted.Raise();

    public void DecrementTemp() => TempScore--;

    public void EndTheGame(bool success) => StartRoutine(ExecuteAfterTime(EndDelay, success));

    public void OnGameEnd(bool success)
    {
        if (Prefs.GetInt(SaveKey, 0) < HighScore)
            Prefs.SetInt(SaveKey, HighScore);
        AudioManager.AllowChance = true;
        GameEnd.Raise(success);
    }

    protected override void OnStart()
    {
        HighScore = Prefs.GetInt(SaveKey, 0);
        TempScore = Math.Max(1, HighScore);
    }

    protected override void OnUpdate()
    {
        if (TempScore == 0)
        {
            Time.Scale = SlowMotionScale;
            StartRoutine(EndSlomo(SlowMotionSeconds));
            TempScore = ++HighScore;
            PowerUp.Play();
        }

        AudioManager.TempScore = TempScore = Math.Max(0, TempScore);
    }

    // The slow motion's routine ends with the scene, and must not leave the whole game at half speed.
    protected override void OnDisable() => Time.Scale = 1;

    private static IEnumerable<Wait> EndSlomo(float time)
    {
        yield return Wait.Seconds(time);
        Time.Scale = 1;
    }

    private IEnumerable<Wait> ExecuteAfterTime(float time, bool success)
    {
        yield return Wait.Seconds(time);
        OnGameEnd(success);
    }
}
