/*
 * Switches between the two pages by toggling lists of nodes, and passes added tries on to the tab
 * they belong to. OnEnable wires the buttons and listens for planet changes, while OnStart
 * publishes the window through GlobalRefs. A planet change can also switch the page: once the moon
 * is open, a visible unavailable view gives way to the runner.
 */
namespace Kelm.Game.Minigames;

/// <summary>The minigames window, with a tab for the slot machine and one for the runner.</summary>
public sealed class MiniGamesScreen : GameBehaviour
{
    public required CasinoScreen CasinoScreen { get; init; }
    public required RaceScreen RaceScreen { get; init; }
    public required Button CasinoPageButton { get; init; }
    public required Button RacePageButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Sprite? RaceAvailableIconSprite { get; init; }
    public Sprite? RaceNotAvailableIconSprite { get; init; }
    public required Image RaceTabCarIconImage { get; init; }
    public required Image TabMoonImage { get; init; }
    public required RaceUnavailableView RaceUnavailableView { get; init; }
    public required IReadOnlyList<Node> CasinoObjects { get; init; }
    public required IReadOnlyList<Node> RaceObjects { get; init; }

    /// <summary>Shown on both tabs.</summary>
    public IReadOnlyList<Node> LegacyObjects { get; init; } = [];

    public void IncreaseTriesPaid(MiniGameType type)
    {
        // An unknown type throws, so that tries are not credited to the wrong game.
        MiniGameTab tab = type switch
        {
            MiniGameType.Casino => CasinoScreen,
            MiniGameType.Race => RaceScreen,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        tab.IncreaseTriesPaid();
    }

    protected override void OnEnable()
    {
        ShowRaceIcon();
        CasinoPageButton.OnClick(() =>
        {
            // The unavailable view is not among the race nodes that the template passes in, so
            // Switch would leave it standing over the slot page.
            RaceUnavailableView.Node.SetActive(false);
            Switch(RaceObjects, CasinoObjects);
        });
        RacePageButton.OnClick(() => Switch(CasinoObjects, RaceObjects));
        CloseButton.OnClick(() => Services.LegacyGameUI?.HideGames());
        Listen(GameEvents.PlanetStateChanged, (_, _, _) => OnPlanetStateChanged());
        GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.MiniGameOpened));
    }

    protected override void OnStart() => GlobalRefs.MiniGamesScreen = this;

    private void Switch(IEnumerable<Node> hidden, IEnumerable<Node> shown)
    {
        // Hiding comes first, so a node that is in both lists ends up visible.
        foreach (var node in hidden)
            node.SetActive(false);
        foreach (var node in shown.Concat(LegacyObjects))
            node.SetActive(true);
    }

    private void ShowRaceIcon()
    {
        RaceTabCarIconImage.OverrideSprite = RaceAvailableIconSprite;
        TabMoonImage.Node.SetActive(false);
    }

    private void OnPlanetStateChanged()
    {
        // The event alone does not tell that the moon is open, so it is asked for here.
        if (!Planets.IsMoonOpened)
            return;

        ShowRaceIcon();
        // Only a player who is looking at the unavailable view is moved to the runner; on the slot
        // tab the page stays as it is.
        if (RaceUnavailableView.Node.ActiveSelf)
            Switch([RaceUnavailableView.Node, .. CasinoObjects], RaceObjects);
    }
}
