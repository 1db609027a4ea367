/*
 * Builds the social window: two network rows, a done button and the popup around them. The rows
 * are made first because SocialScreen takes their buttons and labels as required properties; only
 * then can the screen's handlers be attached to the rows. SocialView gets the two buttons that
 * close the window.
 */
namespace Kelm.Game.Profile;

public static class SocialTemplate
{
    public static Node Build()
    {
        var first = new NetworkRow(LocalSocialNetwork.FirstName, "first");
        var second = new NetworkRow(LocalSocialNetwork.SecondName, "second");
        var screen = new SocialScreen
        {
            Facebook10Coins = first.Offer.Node,
            FacebookNormal = first.Visit.Node,
            GetCoinFb = first.OfferText,
            Twitter10Coins = second.Offer.Node,
            TwitterNormal = second.Visit.Node,
            GetCoinTw = second.OfferText,
        };
        first.OnClick(screen.Facebook_Click);
        second.OnClick(screen.Twitter_Click);

        var done = Buttons.Text("btn_social_done", Tone.Neutral);
        var window = Windows.Popup("lbl_social_title", Kit.Body("lbl_social_hint"), first.Node, second.Node, done);
        return window.Root.With(screen, new SocialView { CloseButton = window.Close, CloseBigButton = done });
    }

    /// <summary>
    /// Holds an offer button and a visit button side by side; SocialScreen shows one of them at a
    /// time.
    /// </summary>
    private sealed class NetworkRow
    {
        public NetworkRow(string name, string id)
        {
            Offer = Buttons.Of(Tone.Confirm, OfferText, Kit.Icon("misc/coins", 52)).Named($"{id}_network_offer");
            Visit = Buttons.Text("btn_social_visit", Tone.Neutral).Named($"{id}_network_visit");
            Node = Kit.ListRow(184,
                Kit.Icon($"profile/{id}_network", 136),
                Kit.Label(Fonts.Heading, name).Left().Grow(),
                Offer.Width(280),
                Visit.Width(280)).Node;
        }

        /// <summary>
        /// Property initializers run before the constructor body, so the label exists when the
        /// offer button is built around it. SocialScreen sets its text.
        /// </summary>
        public Label OfferText { get; } = Kit.Label(Fonts.Button);
        public Button Offer { get; }
        public Button Visit { get; }
        public Node Node { get; }

        /// <summary>
        /// Both buttons start the same login, which decides itself whether coins are due.
        /// </summary>
        public void OnClick(Action logIn)
        {
            Offer.OnClick(logIn);
            Visit.OnClick(logIn);
        }
    }
}
