/*
 * Covers the special offer, which belongs to the planets after the first: it comes after about
 * five minutes there, runs for ten and then lapses until the next planet. Offer fetches the
 * service anew at each call, so it stays right after a change of planet. IsExpired is true both
 * before an offer starts and after it ends, so the tests tell the two apart by the time passed.
 */
namespace Kelm.Tests.Store;

public sealed class SpecialOfferTests
{
    [Fact]
    public void TheMoonsOfferAppearsCountsDownAndGrantsItsBundle()
    {
        using var game = GameDriver.NewGame();
        game.GoToPlanet(1);
        game.ComeBackAfter(TimeSpan.FromSeconds(280));
        Assert.True(Offer(game).IsExpired);

        game.WaitUntil(() => game.IsOpen(ViewType.SpecialOfferView));
        game.Wait(2.5);
        // Matches 09:50 to 09:59, the first seconds of the ten minutes.
        Assert.True(game.Shows("OFFER ENDS IN 09:5"));
        Assert.DoesNotContain("COLOR", game.Find<SpecialOfferView>().ExpireText.Text);
        game.Press(Key.Escape);
        game.Wait(1);
        game.Tap("special_offer");

        var player = game.Player;
        // Worked out before buying, because the payment raises the balances it starts from: each
        // currency gains 1000 times its highest amount so far.
        var expected = (
            player.CompanyCash.Value + player.MaxCompanyCash * 1000,
            player.PlayerCash.Value + player.MaxPlayerCash * 1000,
            player.Coins + Offer(game).CoinsReward);
        // Without this, a bundle with no coins would pass the comparison below.
        Assert.True(Offer(game).CoinsReward > 0);
        game.Click("offer_buy");
        game.ConfirmDialog();
        Assert.Equal(expected, (player.CompanyCash.Value, player.PlayerCash.Value, player.Coins));

        game.WaitUntil(() => !game.IsOpen(ViewType.SpecialOfferView), timeout: 3);
        game.Relaunch();
        game.Wait(6);
        Assert.Empty(game.Nodes("special_offer"));
    }

    [Fact]
    public void EarthHasNoOfferAndAMissedOneIsGoneUntilTheNextPlanet()
    {
        using var game = GameDriver.NewGame();
        game.ComeBackAfter(TimeSpan.FromMinutes(6));
        Assert.True(Offer(game).IsExpired);

        game.GoToPlanet(1);
        game.ComeBackAfter(TimeSpan.FromMinutes(6));
        Assert.InRange(Offer(game).ExpireInterval, 595, 600);
        // Outlasts the 600 seconds of the offer. It is also far more than the wait that brought
        // it, so the offer would be back by now if a planet could have two.
        game.ComeBackAfter(TimeSpan.FromMinutes(20));
        game.Wait(6);
        Assert.True(Offer(game).IsExpired);
        Assert.Empty(game.Nodes("special_offer"));

        game.GoToPlanet(2);
        game.ComeBackAfter(TimeSpan.FromMinutes(6));
        Assert.False(Offer(game).IsExpired);
    }

    private static ISpecialOfferService Offer(GameDriver game) => game.Services.GetService<ISpecialOfferService>();
}
