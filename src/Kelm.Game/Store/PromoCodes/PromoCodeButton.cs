namespace Kelm.Game.Store;

/// <summary>Sends the typed code to the promo server and pays what it answers.</summary>
public sealed class PromoCodeButton : GameBehaviour
{
    public required TextField TextBox { get; init; }
    public required PromoCodeResultScreen ResultScreen { get; init; }

    private static readonly ServerProblem NotAResult = new(ServerFault.Unreadable, "The reply is not a promo-code result.");

    private static string PromoCodeUrlBase => PlatformServices.Current.Settings.PromoServer.TrimEnd('/') + "/api/promocode";

    public void Click()
    {
        // A pasted code often brings a space or a line break along, which no code contains.
        var code = TextBox.Text.Trim();
        if (string.IsNullOrWhiteSpace(code))
            ShowOutcome("Hold on", "It seems you didn't enter a code");
        else if (code is "." or "..") // No encoding keeps these two from being read as steps along the path.
            Settle(null);
        else
        {
            ResultScreen.Show("Please wait", "Verifying your code...", showProgress: true, showContinue: false);
            // On the container: the server uses the code up even if this window is gone when it answers.
            Services.RunCoroutine(Verify(code));
        }
    }

    private IEnumerable<Wait> Verify(string code)
    {
        var device = Uri.EscapeDataString(PlatformServices.Current.Device.UniqueId);
        var request = WebRequest.Get($"{PromoCodeUrlBase}/{Uri.EscapeDataString(code)}/{device}");
        yield return request.Send();
        var result = RedeemResult.Read(request.Text);

        // The line names the service without the code and the device, which the address carries.
        if (result is null)
            Log.Warning((ServerProblem.OfTransport(request) ?? NotAResult).LineFor(PromoCodeUrlBase));
        Settle(result);
    }

    private void Settle(RedeemResult? result)
    {
        var coins = (int)(result?.Value ?? 0);
        var (title, text) = result?.Status switch
        {
            null => ("Error", "Unable to verify code."),
            RedeemStatus.OK => ("All Good", $"Succcesfully redeemed code. You were granted {coins} coins."),
            RedeemStatus.AlreadyUsed => ("Code used", result.Message),
            RedeemStatus.Expired => ("Code Expired", result.Message),
            RedeemStatus.FailUnknown => ("Oops", result.Message),
            RedeemStatus.NotFound => ("Not found", result.Message),
            _ => ("", ""),
        };
        if (result?.Status == RedeemStatus.OK)
        {
            // Saved at once: the server will not pay this code a second time.
            Player.AddCoins(coins, isFree: true);
            Services.SaveService.SaveAll();
        }
        if (!IsDestroyed)
            ShowOutcome(title, text ?? "");
    }

    private void ShowOutcome(string title, string text) =>
        ResultScreen.Show(title, text, showProgress: false, showContinue: true);
}
