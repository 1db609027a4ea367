namespace Kelm.Game.Store;

/// <summary>The shop tab's list, which glides to the section that the player asked for.</summary>
public sealed class StoreItemsList : GameBehaviour
{
    /// <summary>Where each section starts: 1 is the top of the list, 0 its bottom.</summary>
    public static IReadOnlyDictionary<StoreItemSection, float> SectionPoints { get; } = new Dictionary<StoreItemSection, float>
    {
        [StoreItemSection.CompanyCash] = 1,
        [StoreItemSection.Coins] = 0.742f,
        [StoreItemSection.Securities] = 0.245f,
        [StoreItemSection.PlayerCash] = 0,
    };

    public required AsyncLoader AsyncLoader { get; init; }
    public required ScrollView ScrollRect { get; init; }

    /// <summary>Seconds to scroll the whole height.</summary>
    public float TotalInterval { get; init; } = 1.5f;

    public void Setup(StoreItemSection section) => Services.RunCoroutine(ShowSection(section));

    private IEnumerable<Wait> ShowSection(StoreItemSection section)
    {
        yield return Wait.Until(() => IsDestroyed || AsyncLoader.Node.IsActive);
        if (!IsDestroyed)
            AsyncLoader.ActivateItems(() => ScrollTo(SectionPoints[section]));
    }

    private void ScrollTo(float target)
    {
        Log.Info("activated completed");
        var current = ScrollRect.VerticalNormalizedPosition;
        var seconds = Math.Abs(target - current) * TotalInterval;
        Node.TweenValue(current, target, seconds, position => ScrollRect.VerticalNormalizedPosition = position);
    }
}
