namespace Kelm.Tools;

/// <summary>What every errand shares: the game in front of the player, the time, and the ways to its screens.</summary>
internal sealed class Seat(GameDriver game, Journal journal)
{
    private const int VideosPerVisit = 3;
    private const double OpeningSeconds = 0.6;

    public GameDriver Game => game;
    public Journal Journal => journal;
    public Visit Visit => journal.Visits[^1];
    public IKelmServiceCollection Services => game.Services;
    public IPlayerService Wallet => Services.PlayerService;
    public int Planet => Services.PlanetService.CurrentPlanet.Id;
    public TimeSpan Now => game.Clock.Now - game.Options.Start;
    public double SecondsLeft => (Visit.End - Now).TotalSeconds;
    public int VideosLeft => VideosPerVisit - Visit.Videos;

    /// <summary>The company as it stood at the start of this turn.</summary>
    public Company Company { get; private set; } = null!;

    public void Look() => Company = new Company(Services);

    /// <summary>False when the control is missing, disabled or covered, as when a popup has just come between.</summary>
    public bool Click(INodeHolder? control)
    {
        if (control is null || !game.CanClick(control))
            return false;

        game.Click(control);
        return true;
    }

    public bool Click(string name) => game.Nodes(name).Exists(Click);

    public T? Shown<T>(Predicate<T>? match = null)
        where T : class => game.All<T>().Find(match ?? (_ => true));

    /// <summary>Clicks the control and returns the screen it leads to, once that has come to rest.</summary>
    public T? Open<T>(INodeHolder? control)
        where T : class
    {
        if (!Click(control))
            return null;

        game.Wait(OpeningSeconds);
        return Shown<T>();
    }

    public T? OpenFromFooter<T>(Func<MenuFooterView, Button> button)
        where T : class
    {
        if (Shown<MenuFooterView>() is not { } footer)
            return null;

        // The footer slides back in a moment after a screen has closed.
        WaitFor(() => !footer.IsHided && game.CanClick(button(footer)), 1.5);
        return Open<T>(button(footer));
    }

    public T? OpenFromMenu<T>(Func<MainView, Button> button)
        where T : class => OpenFromFooter<MainView>(footer => footer.EmpireButton) is { } menu ? Open<T>(button(menu)) : null;

    /// <summary>Scrolls to the top of the list, where the header is unfolded.</summary>
    public void UnfoldHeader()
    {
        if (Shown<MenuHeaderAnimator>() is not { } header)
            return;

        game.Wheel(Vector2.Zero, notches: 100);
        game.Wait(1);
        WaitFor(() => header.State == HeaderState.Expanded, 2);
    }

    /// <summary>An active control on a generator's tile.</summary>
    public Node? OnTile(int generatorId, string name) =>
        Stage.FindNode($"Slot{generatorId}")?.Tree().FirstOrDefault(node => node.IsActive && node.Name == name);

    public bool WatchVideo(Button button)
    {
        if (VideosLeft < 1 || !Click(button))
            return false;

        Visit.Videos++;
        game.FinishVideo();
        return true;
    }

    public bool WaitFor(Func<bool> condition, double seconds)
    {
        for (var end = Now + TimeSpan.FromSeconds(seconds); !condition(); game.Frames())
        {
            if (Now >= end)
                return false;
        }

        return true;
    }
}
