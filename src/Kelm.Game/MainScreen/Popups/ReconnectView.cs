namespace Kelm.Game.MainScreen;

/// <summary>Dims the game while the time server cannot be reached, and says why.</summary>
public sealed class ReconnectView : TypedView
{
    private const float RemoveDelay = 3;

    private ServerFault shown;

    public required Image Background { get; init; }

    /// <summary>Shown while the game keeps asking a server that may come back.</summary>
    public required Image Spinner { get; init; }

    /// <summary>Shown instead when the server refuses the login, which asking again will not mend.</summary>
    public required Image Refused { get; init; }
    public required Label Title { get; init; }
    public required Label Message { get; init; }

    public override ViewType Type => ViewType.ReconnectView;
    public override bool IsModal => true;
    public override int ViewDepth => 1001;

    /// <summary>The title and the text that tell the player about a fault.</summary>
    public static (string Title, string Text) TextsFor(ServerFault fault) => fault switch
    {
        ServerFault.LoginRefused => ("lbl_reconnect_login_title", "lbl_reconnect_login"),
        // A reply that has expired by the server's own clock is the server's fault.
        ServerFault.HttpStatus or ServerFault.Expired => ("lbl_reconnect_title", "lbl_reconnect_error"),
        // Only a wrong signature points at the key: a reply that is no token, or carries no time, is no matter of keys.
        ServerFault.BadSignature => ("lbl_reconnect_title", "lbl_reconnect_untrusted"),
        ServerFault.NotAToken or ServerFault.Unreadable => ("lbl_reconnect_title", "lbl_reconnect_unusable"),
        _ => ("lbl_reconnect_title", "lbl_reconnect_text"),
    };

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        Background.TweenColor(Color.Clear, Color.Black.WithAlpha(0.83f), 0.3f, EaseType.EaseInOutQuartic);
        Tell(Services.TimeService.Fault);
    }

    public void ScheduleRemove() => Services.Execute(() => ViewService.Remove(ViewType.ReconnectView), RemoveDelay);

    // The cause can change while the view is open, as when a server that was down comes back refusing the login.
    protected override void OnUpdate()
    {
        if (Services.TimeService.Fault is var fault and not ServerFault.None && fault != shown)
            Tell(fault);
    }

    private void Tell(ServerFault fault)
    {
        shown = fault;
        var (title, text) = TextsFor(fault);
        Spinner.Node.SetActive(fault != ServerFault.LoginRefused);
        Refused.Node.SetActive(fault == ServerFault.LoginRefused);
        Title.Text = title.GetLocalizedString();
        Message.Text = text.GetLocalizedString();
    }
}
