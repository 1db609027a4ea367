namespace Kelm.Tests.Tutorial;

/// <summary>Nova speaks of what is on the screen, and not while the player is busy clicking.</summary>
public sealed class NovaTimingTests : LessonTest
{
    [Fact]
    public void FromTheCoinShopSheFirstPointsAtTheCashUpgradesSheSpeaksOf()
    {
        Game.Own(0);
        Game.GiveCash(1e6);
        LeaveOnly(TutorialStateName.BuyUpgrade);
        Game.ReadDialog();

        Game.OpenGames();
        Game.Click("minigames_buy_coins");
        Game.Wait(1);
        Assert.Equal(UpgradeTabName.Shop, Game.Find<UpgradeMainView>().ShownTab);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView));

        Game.TapFinger("cash_upgrades");
        Assert.Equal(UpgradeTabName.CashUpgrades, Game.Find<UpgradeMainView>().ShownTab);
        Game.ReadDialog(dialog => Assert.Equal("lbl_tut_13".GetLocalizedString(), dialog.Text.Text));
        Assert.True(Tutorial.IsStateCompleted(TutorialStateName.BuyUpgrade));
        AssertNothingPoints();
    }

    [Fact]
    public void TheStatusGoodsLessonWaitsUntilTheBoostHasRunOut()
    {
        var boost = Game.Services.GetService<IX20BoostService>();
        Game.WaitUntil(() => boost.State == BoostState.ReadyToActivate, timeout: 60);
        Game.Click("mega_boost");
        Game.GiveCash(1e6);
        LeaveOnly(TutorialStateName.ShowTransferAnsPersonalPurchasesState);

        for (var second = 0; boost.State == BoostState.Active; second++)
        {
            Assert.False(Game.IsOpen(ViewType.TutorialDialogView), $"Nova spoke {second} s into the boost.");
            Assert.False(Views.IsClearForPopup);
            Game.Click("mega_boost");
            Game.Wait(1);
        }

        Game.WaitUntil(() => Game.IsOpen(ViewType.TutorialDialogView), timeout: 2);
        Assert.Equal("lbl_tut_21".GetLocalizedString(), Game.Find<TutorialDialogView>().Text.Text);
    }
}
