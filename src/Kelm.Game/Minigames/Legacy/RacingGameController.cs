/*
 * Runs the race from draw to result. StartGame draws a speed factor for each car, Launch plays the
 * countdown and releases the cars, OnUpdate moves them and notes who crosses the line, and Finish
 * pays a win and shows the ending. RaceScreen.CarsChoosen must hold a valid index into Cars before
 * StartGame runs.
 */
namespace Kelm.Game.Minigames;

/// <summary>The older race of four cars, whose winner is settled by a draw before the start.</summary>
public sealed class RacingGameController : Component
{
    /// <summary>
    /// Lies below 0.7, the least a rival can draw, so from equal starts a lost draw puts the player
    /// last. A won draw gives 1, above the rivals' limit of 0.9.
    /// </summary>
    private const float LosingFactor = 0.65f;

    // By how often in a row the same car has been chosen.
    private static readonly float[] Chances = [0.75f, 0.65f, 0.55f];

    /// <summary>
    /// Car indices in order of crossing, each entered once. Cars that cross in the same frame are
    /// entered by index.
    /// </summary>
    private readonly List<int> finishOrder = [];
    private float[] speedFactors = [];
    private int playerCar;
    private bool isRunning;

    public required IReadOnlyList<Node> Cars { get; init; }
    public required Node FinishLine { get; init; }
    public required Node CountdownScreen { get; init; }
    public required Node WinScreen { get; init; }
    public required Node LoseScreen { get; init; }
    public required RewardManagerBase RewardManager { get; init; }

    /// <summary>Moved onto the player's car.</summary>
    public Node? PlayerMarker { get; init; }

    public float MaxSpeed { get; init; } = 5;
    public float WinChance { get; set; } = 0.75f;

    public void StartGame()
    {
        // Counts 0, 1 and 2 pick 0.75, 0.65 and 0.55; with another count WinChance stays as it is.
        if (LocalData.LastCardChoosenTempCount is >= 0 and int repeats && repeats < Chances.Length)
            WinChance = Chances[repeats];
        CountdownScreen.SetActive(true);
        playerCar = RaceScreen.CarsChoosen;
        speedFactors =
            [.. Cars.Select((_, car) => car != playerCar ? Rng.Range(0.7f, 0.9f) : Rng.Value <= WinChance ? 1 : LosingFactor)];
        Cars[playerCar].Add(PlayerMarker);

        // A second start takes the place of the first.
        StopAllRoutines();
        StartRoutine(Launch());
    }

    public void Exit() => Stage.Find<GameUI>()?.HideRaceGame();

    /// <summary>
    /// RacingGameUI also calls StartGame after enabling this component, so the two calls can
    /// overlap. The later one draws the speeds again and restarts the countdown.
    /// </summary>
    protected override void OnStart() => StartGame();

    protected override void OnUpdate()
    {
        if (!isRunning)
            return;

        for (var car = 0; car < Cars.Count; car++)
        {
            // At factor 0.8 and a frame of 0.02 seconds a car moves 5 × 0.8 × 0.02 = 0.08 units.
            // Cars drive on past the line until the last has crossed.
            Cars[car].Position += new Vector2(0, MaxSpeed * speedFactors[car] * Time.Delta);
            if (Cars[car].Position.Y >= FinishLine.Position.Y && !finishOrder.Contains(car))
                finishOrder.Add(car);
        }

        if (finishOrder.Count == Cars.Count)
            Finish(finishOrder[0] == playerCar);
    }

    private static void PlayClip(SoundName sound) => SoundManager.Instance?.PlayOneShot(sound.ClipName());

    /// <summary>
    /// The cars stand still for the 2.3 seconds these waits add up to, because OnUpdate does
    /// nothing until isRunning is set.
    /// </summary>
    private IEnumerable<Wait> Launch()
    {
        yield return Wait.Seconds(0.1f);
        PlayClip(SoundName.RaceReady);
        yield return Wait.Seconds(1);
        PlayClip(SoundName.Race);
        yield return Wait.Seconds(1);
        CountdownScreen.SetActive(false);
        yield return Wait.Seconds(0.2f);
        isRunning = true;
        finishOrder.Clear();
    }

    private void Finish(bool isWin)
    {
        if (isWin)
            RewardManager.CreateReward();
        (isWin ? WinScreen : LoseScreen).SetActive(true);
        PlayClip(isWin ? SoundName.RaceWin : SoundName.RaceFail);
        // Disabling the component ends the updates, so the reward is not created again in the next
        // frame.
        Enabled = isRunning = false;
    }
}
