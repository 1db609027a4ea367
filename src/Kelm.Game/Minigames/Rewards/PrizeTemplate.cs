/*
 * Makes the rewards that the minigames hand out and the cards that announce the outcome. Each
 * prize method configures a Reward and passes it to Described, which gives it a translated name
 * and an icon and attaches it to a new node. WinCard and LossCard share the layout in Card, which
 * also makes them pop up through Popping.
 */
namespace Kelm.Game.Minigames;

/// <summary>The prizes of the minigames, and the cards that tell of a win or a loss.</summary>
public static class PrizeTemplate
{
    public static readonly Vector2 CardSize = new(940, 330);

    /// <summary>
    /// The percentage is used twice: 10 becomes a share of 0.1 for the reward but stays 10 in the
    /// text.
    /// </summary>
    public static Reward CashShare(int percent) =>
        Described(new LifetimeBalanceReward { PercentGain = percent / 100.0 }, "misc/company_cash", "prize_cash_share", percent);

    public static Reward Cash(int amount) =>
        Described(new BalanceReward { BalanceGain = amount }, "misc/company_cash", "prize_cash", amount);

    public static Reward Coins(int count) => Described(new CoinReward { Coins = count }, "misc/coins", "prize_coins", count);

    /// <summary>
    /// Speed keeps its default of 1, so this prize adds a profit boost alone.
    /// </summary>
    public static Reward Profit(int times) =>
        Described(new MultiplierReward { Profit = times }, "misc/profit", "prize_profit", times);

    public static Reward Speed(int times) =>
        Described(new MultiplierReward { Speed = times }, "misc/speed", "prize_speed", times);

    // These two check no ownership, so they keep to the first business, which every player has. They name and show
    // it as its card on this planet does.
    public static Reward Units(int count) =>
        Described(new GeneratorReward { GeneratorID = 0, Count = count }, WorldArt.Vehicle(0), "prize_units", count, FirstVehicle);

    public static Reward Manager() =>
        Described(new ManagerReward { GeneratorIDToManage = 0 }, WorldArt.Path("manager_0"), "prize_manager", FirstVehicle);

    /// <summary>
    /// Looked up on each call, but Described formats it into the prize's name once, when the prize
    /// is built.
    /// </summary>
    private static string FirstVehicle => GameServices.Instance.GenerationService.GetGetenerator(0).ShownName();

    public static RewardView WinCard()
    {
        var icon = Kit.Picture().Sized(260, 190).With(new Pulse());
        var name = Kit.Label(Fonts.Heading).Wrapping();
        var card = Card(Kit.Group(Kit.Glow(310), icon), Kit.Text("prize_won", Fonts.Display.In(Tone.Confirm.Lip)), name);
        // The picture and label are still blank here; RewardView gets them so that they can be set
        // for the prize won.
        return card.Inactive().Attach(new RewardView { Image = icon, Name = name });
    }

    /// <summary>
    /// Its picture and texts are fixed when it is built, so unlike the win card it needs no view
    /// component.
    /// </summary>
    public static Node LossCard(string sprite, string titleKey, string textKey) =>
        Card(Kit.Group(Kit.Icon(sprite, 190)), Kit.Text(titleKey, Fonts.Display), Kit.Body(textKey));

    /// <summary>Makes a node spring up whenever it is shown.</summary>
    public static T Popping<T>(this T item)
        where T : INodeHolder
    {
        // The scale runs from 0.7 to 1 in 0.3 seconds along the Overshoot curve. The animation
        // sets the node's whole scale, so a scale set elsewhere is lost.
        var node = item.Node;
        node.With(new Animator { DefaultState = "pop" }
            .Once("pop", 0.3f, t => node.Scale = new Vector2(float.Lerp(0.7f, 1, Maths.Overshoot(t)))));
        return item;
    }

    /// <summary>A fountain that plays whenever it is shown.</summary>
    public static Node Fountain(string sprite) => new Node("Fountain").Sized(360, 20).With(new Particles
    {
        Sprite = Kit.Sprite(sprite),
        PlayOnEnable = true,
        Burst = 18,
        Rate = 26,
        Duration = 1.6f,
        Lifetime = (1.1f, 1.5f),
        Size = (56, 96),
        EndScale = 0.9f,
        Speed = (1100, 2000),
        Angle = (62, 118),
        Gravity = new Vector2(0, -2600),
        Spin = 360,
    });

    private static Node Card(Node picture, Label title, Label text) =>
        Kit.Row(picture.Width(290), Kit.Column(title, text).Spaced(4).Aligned(Anchor.Center).Grow())
            .Padded(Kit.Margin).On(Shapes.Card).Sized(CardSize.X, CardSize.Y).Popping().Node;

    /// <summary>
    /// The key is both the translation key and the node's name. The figures fill the text's
    /// placeholders by position, so Units must pass the count before the vehicle's name.
    /// </summary>
    private static Reward Described(Reward reward, string icon, string key, params object[] figures)
    {
        (reward.Name, reward.Icon) = (key.GetLocalizedString().Format(figures), Kit.Sprite(icon));
        // A reward is a component, so it needs a node of its own to be placed in a scene.
        return new Node(key).Attach(reward);
    }
}
