namespace Kelm.Game.Store;

/// <summary>Opens one box, from the player's stock or from the daily bonus, and reveals its items in turn.</summary>
public sealed class LootboxOpenView : GameBehaviour
{
    private DailyBonusItem? day;

    /// <summary>At least three, and as many as the largest box holds.</summary>
    public required IReadOnlyList<LootboxItemView> Views { get; init; }
    public required Node OpenLootboxButton { get; init; }
    public required Node ContinueButton { get; init; }
    public required Node ParticleFX { get; init; }
    public required Node TapText { get; init; }
    public required Image Icon { get; init; }
    public required Image OpenedIcon { get; init; }
    public float InterItemDelay { get; init; } = 0.2f;

    /// <summary>The box comes from the claimed day, and none of the player's stock is spent.</summary>
    public bool UseDailyBonusItemPrep { get; init; } = true;
    public Sprite? DefaultSprite { get; init; }
    public int DefaultRewardCount { get; init; } = 3;

    private LootboxRewardManager RewardManager =>
        field ??= Stage.Find<LootboxRewardManager>() ?? throw new InvalidOperationException("The scene has no box contents.");

    public void Prepare()
    {
        Icon.Sprite = UseDailyBonusItemPrep ? day?.ButtonBG : DefaultSprite;
        OpenedIcon.OverrideSprite = day?.OpenedBox;
        Node.SetActive(true);
    }

    public void PrepareClaim(DailyBonusItem claimedDay)
    {
        day = claimedDay;
        Prepare();
    }

    public void OpenLootbox()
    {
        if (!UseDailyBonusItemPrep && Services.RewardsService.AvailableRewards <= 0)
            return;
        ShowOpened(true);
        var box = RewardManager.CreateLootbox(UseDailyBonusItemPrep && day is not null ? day.RewardCount : DefaultRewardCount);
        // Spent before the grant, which saves the game: a crash must not leave both the items and the box.
        if (!UseDailyBonusItemPrep)
            Services.RewardsService.RemoveAvailableRewards(1);
        RewardManager.GiveRewards(box);
        Sounds.PlayOneShot(SoundName.BadgeUnlock);
        StartRoutine(Reveal(box));
    }

    protected override void OnEnable()
    {
        ShowOpened(false);
        ContinueButton.SetActive(false);
        foreach (var view in Views)
            view.Node.SetActive(false);
    }

    private void ShowOpened(bool isOpened)
    {
        ParticleFX.SetActive(isOpened);
        OpenLootboxButton.SetActive(!isOpened);
        TapText.SetActive(!isOpened);
    }

    private IEnumerable<Wait> Reveal(Lootbox box)
    {
        var size = box.Items.Count;
        for (var i = 0; i < size; i++)
        {
            // One item stands in the middle, two stand either side of it.
            Show(box[i], Views[size switch { 1 => 1, 2 => i * 2, _ => i }]);
            if (size > 1)
                yield return Wait.Seconds(InterItemDelay);
        }
        ContinueButton.SetActive(true);
    }

    private static void Show(LootboxItem? item, LootboxItemView view)
    {
        item ??= new LootboxItem { Rarity = RarityHelper.GetWeightedRarity(), DescText = "Temp Item" };
        view.Rarity = item.Rarity;
        view.DescText.Text = item.DescText;
        view.Sprite = item.Icon;
        view.Node.SetActive(true);
    }
}
