/*
 * Builds and runs cases in which one path of the local servers answers with a cut, altered or
 * extreme reply. All prepares the cases, each holding a function instead of finished text, because
 * the signing key comes from the game's settings at launch. Launch puts that function's result in
 * place through Prepare, excuses the table errors it may cause, and then follows the path: it
 * waits and recovers for the time, and redeems a code for the promo server.
 */
using System.Text.Json.Nodes;

namespace Kelm.Tools;

/// <summary>A server that answers one path with something else.</summary>
/// <param name="body">Makes the reply, given the key to sign it with.</param>
internal sealed class DamagedReply(SavedGame save, string path, string how, Func<string, string> body)
    : DamageCase($"{path} {how}")
{
    private const string PromoReply = """{"Status":"OK","Message":"","Value":25}""";

    protected override SavedGame Save => save;

    public static List<DamageCase> All(SavedGame save)
    {
        // The list is filled before the return, so the tables are read while this runtime lives;
        // the bodies that run later use only captured text.
        using var runtime = new Runtime();
        var tables = new BalanceServer();
        List<DamageCase> cases = [];
        foreach (var path in BalanceServer.Paths)
            AddSigned(path, tables.DataFor(path));

        AddSigned(LocalServers.TimePath, new JsonObject { ["sts"] = $"{save.At:yyyy-MM-dd HH:mm:ss}" });
        foreach (var time in (string[])["0001-01-01 00:00:00", "9999-12-31 23:59:59"])
            Add(LocalServers.TimePath, time, key => SignedToken.Sign(Envelope(new JsonObject { ["sts"] = time }), key));

        foreach (var (how, text) in JsonDamage.All(PromoReply))
            Add(PromoServer.Path, how, _ => text);
        return cases;

        void Add(string path, string how, Func<string, string> body) => cases.Add(new DamagedReply(save, path, how, body));

        void AddSigned(string path, JsonNode? data)
        {
            var payload = Envelope(data);
            // The token cannot be cut before the key is known, so index 2 takes its name from the
            // payload's third cut and its body from the token's third. Cuts must give both texts
            // the same cuts in the same order.
            foreach (var (index, (how, _)) in JsonDamage.Cuts(payload).Index())
                Add(path, $"token {how}", key => JsonDamage.Cuts(SignedToken.Sign(payload, key)).ElementAt(index).Text);
            // Here the damage comes before the signing, so the token is signed over the damaged
            // text.
            foreach (var (how, text) in JsonDamage.All(payload))
                Add(path, how, key => SignedToken.Sign(text, key));
        }
    }

    protected override void Launch(Sitting sitting)
    {
        var isDamaged = true;
        string? latestTable = null;
        sitting.Prepare += game =>
        {
            if (isDamaged)
                game.StandIns.Servers.BodyOverrides[path] = body(game.Options.Settings.ServerKey);

            // A time request leaves the latest table standing; in a time case the two paths never
            // match, so this excuses no error.
            game.StandIns.Servers.RequestReceived += address =>
                latestTable = address.AbsolutePath == LocalServers.TimePath ? latestTable : address.AbsolutePath;

            // Only the damaged table may be logged as unusable, and an escaped exception is never excused.
            game.ExpectError(entry =>
                isDamaged && latestTable == path && entry.Level == LogLevel.Error && !game.Tables.IsLoaded);
        };

        if (path == LocalServers.TimePath)
        {
            // Without the time the game waits, so this server has to recover.
            sitting.Start();
            sitting.Game.Wait(15);
            sitting.Game.StandIns.Servers.BodyOverrides.Clear();
            sitting.AwaitGame(save);
        }
        else
        {
            sitting.Launch(save);
        }

        if (path == PromoServer.Path)
            Redeem(sitting.Game);
        isDamaged = false;
    }

    private static string Envelope(JsonNode? data) =>
        new JsonObject { ["response"] = new JsonObject { ["data"] = data } }.ToJsonString();

    private static void Redeem(GameDriver game)
    {
        PromoCodeTemplate.Open(game.Views.Show(ViewType.MainView));
        var promo = game.Find<PromoCodeButton>();
        promo.TextBox.Text = Sitting.PromoCode;
        promo.Click();
        game.Wait(1);
    }
}
