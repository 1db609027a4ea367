namespace Kelm.Tools;

/// <summary>One damaged input. The game must start on it, keep what is not damaged, and be playable.</summary>
internal abstract class DamageCase(string name)
{
    private const int Actions = 12;

    private static readonly (ViewType View, object? Argument)[] Tour =
    [
        (ViewType.PlanetsView, null), (ViewType.BuyModuleView, 0), (ViewType.BankView, null), (ViewType.InvestorsView, null),
        (ViewType.ManagementView, 0), (ViewType.ManagersView, 0), (ViewType.UpgradesView, null), (ViewType.X2ProfitView, null),
        (ViewType.ProfileView, ProfileViewTab.Office), (ViewType.StatsView, null),
    ];

    public string Name => name;

    public void Try()
    {
        using var sitting = new Sitting(Save, Seed, Backup, Profile());
        var monkey = new Monkey(sitting, new Random(Seed), new Coverage());
        Launch(sitting);
        sitting.Game.BeAway(UndamagedTwin.Away);
        AfterAway(sitting);
        sitting.Game.CloseViews();
        VisitScreens(sitting);
        for (var i = 0; i < Actions; i++)
            monkey.Act();
        monkey.GoHome();
        sitting.Game.Quit();
        sitting.Stored.RequireNumbers();
    }

    protected virtual int Seed => name.Aggregate(0, (sum, letter) => (sum * 31 + letter) % 1_000_003);

    protected abstract SavedGame Save { get; }

    /// <summary>What the store holds as its backup at the first launch.</summary>
    protected virtual SavedGame? Backup => null;

    /// <summary>The platform's own store at the first launch; null for an empty one.</summary>
    protected virtual IPreferenceStore? Profile() => null;

    protected abstract void Launch(Sitting sitting);

    /// <summary>Runs once the game has been away for a while after its launch.</summary>
    protected virtual void AfterAway(Sitting sitting)
    {
    }

    private static void VisitScreens(Sitting sitting)
    {
        var game = sitting.Game;
        sitting.CheckTexts();
        foreach (var (view, argument) in Tour)
        {
            var screen = game.Views.Show(view, new ViewData { UserData = argument });
            game.Frames();
            foreach (var tab in screen.GetAllInChildren<Toggle>().Where(toggle => !toggle.IsOn))
            {
                tab.Press();
                game.Frames();
            }

            sitting.CheckTexts();
            game.CloseViews();
        }
    }
}
