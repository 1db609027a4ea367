/*
 * Setup stores the stake, resets the counts and releases the motor. Each collected block then
 * reaches OnBlockCollected, which raises one of the two static events that the footer listens to
 * and floats a sign over the track. When the manager raises GameEnd, the totals go to the result
 * card, which does the paying.
 */
namespace Kelm.Game.Minigames;

/// <summary>Starts the run, and turns each pink block into a coin or a share of the cash that the run began with.</summary>
public sealed class LaneRunnerUI : GameBehaviour
{
    private const int ScorePerBlock = 5;

    private IRocketData rocketData = new MoqRocketData();
    private double startCash;
    private int cashPercent;
    private int coinCount;
    /// <summary>
    /// Moves on only when a coin is won, so the odds stay at the same step until then.
    /// </summary>
    private int coinIndex;

    public static GameEvent<int> CashPercentChanged { get; } = new();
    public static GameEvent<int> CoinsCountChanged { get; } = new();

    public required Button PlayButton { get; init; }
    public required Template CoinPrefab { get; init; }
    public required Template PercentPrefab { get; init; }
    public required Node CanvasTransform { get; init; }
    public required PlayerMotor Motor { get; init; }
    public required LaneRunnerCompletedView RewardView { get; init; }
    public required SplitFooterView FooterView { get; init; }

    public void SetupWithDelay(double cash, float delay) => StartRoutine(After(delay, () => Setup(cash)));

    public void Setup(double cash)
    {
        (startCash, cashPercent, coinCount) = (cash, 0, 0);
        PlayButton.Interactable = true;
        Motor.EnableDisableButton(false);
        CoinsCountChanged.Raise(0);
        CashPercentChanged.Raise(0);
        StartRoutine(After(1, () => FooterView.ToggleVisibility(true)));
        // Without game services the data already held stays in use.
        rocketData = GameServices.InstanceOrNull?.ResourceService.RocketData ?? rocketData;
    }

    protected override void OnEnable()
    {
        Listen(LaneRunnerGameManager.YellowBlockHitted, OnBlockCollected);
        Listen(LaneRunnerGameManager.GameEnd, success =>
        {
            RewardView.Node.SetActive(true);
            // A stake of 2000 and two cash blocks make 10%, so 200 is handed over.
            RewardView.Setup(startCash * (cashPercent / 100f), coinCount, success);
        });
    }

    protected override void OnStart()
    {
        // With no game services the run starts by itself with no stake; otherwise it waits for a
        // call to Setup.
        if (GameServices.InstanceOrNull is null)
            Setup(0);
    }

    private static IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void OnBlockCollected()
    {
        // One draw decides the block: a coin if it falls below the current probability, otherwise
        // 5% more cash.
        if (Rng.Value < rocketData.GetProbForIndex(coinIndex))
        {
            CoinsCountChanged.Raise(++coinCount);
            Float(CoinPrefab);
            coinIndex++;
            return;
        }

        cashPercent += ScorePerBlock;
        CashPercentChanged.Raise(cashPercent);
        Float(PercentPrefab).Require<Label>().Text = $"+{ScorePerBlock}%";
    }

    /// <summary>
    /// The sign grows for 0.3 seconds, fades for 0.4 and then destroys itself, so callers needn't
    /// clean up. The template's node must carry a CanvasGroup. Without game services or a parent
    /// for the rocket, it stays where the template put it.
    /// </summary>
    private Node Float(Template template)
    {
        var node = template.Instantiate(CanvasTransform);
        if (GameServices.InstanceOrNull is not null && Motor.Node.Parent is { } world)
            node.Position = ViewService.Utils.WorldPosToCanvasPos(world, CanvasTransform, Motor.Node.Position);
        node.TweenScale(1, 1.4f, 0.3f, onEnd: () => node.Require<CanvasGroup>().TweenAlpha(1, 0, 0.4f, onEnd: node.Destroy));
        return node;
    }
}
