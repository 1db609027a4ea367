namespace Kelm.Tools;

/// <summary>Claims the daily bonus and opens reward boxes.</summary>
internal sealed class BoxErrand(Seat seat) : IErrand
{
    // A box's boosts last ten minutes, which is wasted on a lone rickshaw.
    private const int WorthwhileFleets = 3;

    public bool Run()
    {
        if (seat.Company.Owned.Count < WorthwhileFleets)
            return false;

        if (!seat.Wallet.LegacyPlayerData.DailyBonusGathered)
        {
            seat.UnfoldHeader();
            seat.Open<DailyBonusScreen>(seat.Shown<DailyBonusButton>());
            Unpack(seat.Open<LootboxOpenView>(seat.Shown<DailyBonusItem>(day => day.Status == DailyBonusStatus.Available)));
            return true;
        }

        if (seat.Services.RewardsService.AvailableRewards < 1)
            return false;

        Unpack(seat.OpenFromMenu<LootboxOpenView>(menu => menu.RewardsButton));
        return true;
    }

    private void Unpack(LootboxOpenView? box)
    {
        if (box is not null && seat.Click(box.OpenLootboxButton) && seat.WaitFor(() => box.ContinueButton.IsActive, 5))
            seat.Click(box.ContinueButton);
    }
}
