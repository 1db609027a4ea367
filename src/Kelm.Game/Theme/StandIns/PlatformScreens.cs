/*
 * Builds the screens for videos, purchases, log-ins, leaderboards and achievements. Purchase and
 * LogIn go through Question, which lays out a popup with two buttons, while the boards take their
 * windows from PlayerNetworkTemplate; all of these, and the video card, end in Show. Show puts the
 * window on a layer with a PlatformDialog, which reports one answer and then destroys the layer.
 */
namespace Kelm.Game.Theme;

/// <summary>
/// The stand-ins' screens in the game's style. They stand on the platform's own layer, where there are no game services,
/// so their words are written here and not in the localization table.
/// </summary>
public sealed class PlatformScreens : IPlatformScreens
{
    public const string ConfirmButton = "Confirm";
    public const string CancelButton = "Cancel";

    public Node Video(VideoPlayback playback) => VideoCardTemplate.Build(playback);

    public Node Purchase(ProductDefinition product, string priceText, Action<bool> answer) => Question(
        "Practice store", product.SpritePath ?? "misc/shop", product.Title,
        "This store is a stand-in. No money is charged.", $"Buy for {priceText}", answer);

    public Node LogIn(string network, Action<bool> answer) => Question(
        network, "misc/social", $"Log in to {network}?",
        "This log-in is a stand-in. It needs no account, and nothing leaves this computer.", "Log in", answer);

    public Node Leaderboards(ScoreEntry[] levels, ScoreEntry[] timesPlayed) =>
        Show("Leaderboards", PlayerNetworkTemplate.Leaderboards(levels, timesPlayed));

    public Node Achievements(IReadOnlyList<AchievementListing> listing, IReadOnlySet<string> unlocked) =>
        Show("Achievements", PlayerNetworkTemplate.Achievements(listing, unlocked));

    /// <summary>
    /// The window arrives without a title, so its text is written here. The dialog sits on the
    /// layer's own node, so ending it removes the whole screen. With no answer given, closing only
    /// removes the screen; with no confirm button, the answer can only be false.
    /// </summary>
    internal static Node Show(
        string title, Window window, Action<bool>? answer = null, Button? confirm = null, Button? cancel = null)
    {
        window.Title.Text = title;
        var dialog = new PlatformDialog { Close = window.Close, Confirm = confirm, Cancel = cancel, Answer = answer };
        return Kit.Layer(title, 0).Add(window.Root).With(dialog);
    }

    /// <summary>
    /// Both buttons go into the window's row and also to Show, since the dialog subscribes to their
    /// clicks; a button left out of that call would be drawn but do nothing.
    /// </summary>
    private static Node Question(
        string title, string sprite, string subject, string note, string confirmText, Action<bool> answer)
    {
        var confirm = Buttons.Of(Tone.Confirm, Kit.Label(Fonts.Button, confirmText)).Named(ConfirmButton);
        var cancel = Buttons.Of(Tone.Alert, Kit.Label(Fonts.Button, "Cancel")).Named(CancelButton);
        var window = Windows.Popup(null,
            Kit.Panel(Shapes.Backing, Kit.Picture(sprite).Fill(Kit.Margin)).Height(300),
            Kit.Label(Fonts.Heading, subject).Wrapping(),
            Kit.Label(Fonts.Body, note).Wrapping(),
            Kit.Row(cancel.Grow(), confirm.Grow(1.6f)));
        return Show(title, window, answer, confirm, cancel);
    }
}
