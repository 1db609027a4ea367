/*
 * Enters promo codes in the store and checks the message, the coins and what is sent to the
 * server; one theory reads raw replies without a game. OpenPromoWindow sets up a game whose server
 * knows a single code, "A/B?C", worth 25 coins. Redeem enters a code, dismisses the result and
 * returns it as "title: description", so it can be called again on the same window.
 */
namespace Kelm.Tests.Store;

public sealed class PromoCodeTests
{
    private const string Unverified = "Error: Unable to verify code.";

    [Fact]
    public void EachCodeGetsItsMessageAndAGoodOnePaysOnce()
    {
        using var game = OpenPromoWindow();
        var coins = game.Coins;

        Assert.StartsWith("Not found: ", Redeem(game, "NOPE"));
        // The slash and question mark have a meaning of their own in an address, so the code is
        // recognised only if it reaches the server intact.
        Assert.Equal("All Good: Succcesfully redeemed code. You were granted 25 coins.", Redeem(game, "A/B?C"));
        Assert.StartsWith("Code used: ", Redeem(game, "A/B?C"));
        game.StandIns.Servers.IsOffline = true;
        // Offline, even a used code is reported as unverified: the verdict comes from the server
        // and not from the game's memory.
        Assert.Equal(Unverified, Redeem(game, "A/B?C"));

        // The process dies without a regular quit, so the coins must have been saved by then, and
        // only once.
        game.Kill();
        game.Relaunch();
        Assert.Equal(coins + 25, game.Coins);
    }

    [Fact]
    public void BlankAndDotCodesAreNeverSent()
    {
        using var game = OpenPromoWindow();
        List<Uri> sent = [];
        game.StandIns.Servers.RequestReceived += sent.Add;

        Assert.Equal("Hold on: It seems you didn't enter a code", Redeem(game, "  "));
        // As a path segment, "." and ".." are folded away when an address is normalised, so the
        // request would go to a different address.
        Assert.Equal(Unverified, Redeem(game, "."));
        Assert.Equal(Unverified, Redeem(game, ".."));

        Assert.DoesNotContain(sent, address => address.AbsolutePath.StartsWith("/api", StringComparison.Ordinal));
    }

    /// <summary>
    /// A null row means no result at all. That matters because status 0 is OK: a reply without a
    /// status must not fall back to the default and pass as a good code. Numbers and names both
    /// count as a status, and a fractional value does not spoil the reply.
    /// </summary>
    [Theory]
    [InlineData("{}", null)]
    [InlineData("null", null)]
    [InlineData("""{ "error": "down", "Value": 9 }""", null)]
    [InlineData("""{ "Status": null }""", null)]
    [InlineData("<html>", null)]
    [InlineData("""{ "Status": 0, "Value": 25.7 }""", RedeemStatus.OK)]
    [InlineData("""{ "Status": "Expired" }""", RedeemStatus.Expired)]
    public void OnlyAReplyWithAStatusIsAResult(string reply, RedeemStatus? status) =>
        Assert.Equal(status, RedeemResult.Read(reply)?.Status);

    private static GameDriver OpenPromoWindow()
    {
        var game = GameDriver.NewGame(new() { Settings = new() { PromoCodes = { ["A/B?C"] = 25 } } });
        game.OpenStore(StoreItemSection.PlayerCash);
        game.Tap("promo_enter");
        return game;
    }

    private static string Redeem(GameDriver game, string code)
    {
        // Emptied first so that the code of an earlier call cannot run into this one.
        game.Find<TextField>().Text = "";
        game.Click("promo_field");
        game.Type(code);
        game.Tap("promo_redeem");
        var result = game.Find<PromoCodeResultScreen>();
        game.Tap("promo_continue");
        return $"{result.TitleText.Text}: {result.DescText.Text}";
    }
}
