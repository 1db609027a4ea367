/*
 * Merges what the runs report into shared concurrent dictionaries, and prints the totals. Game
 * events bring in views, scenes, lessons and counted actions once Follow has subscribed, while
 * Controls reports the controls by name through Exists, Saw and Clicked. Most dictionaries serve
 * as sets, where only the key matters; in isClicked the value tells a clicked control from one
 * merely seen.
 */
using System.Collections.Concurrent;

namespace Kelm.Tools;

/// <summary>What all the monkeys together have seen and done.</summary>
internal sealed class Coverage
{
    // No player's path leads to these: they open from the console or not at all. A damaged save, which the damage tries
    // rather than the random play, opens the last.
    private static readonly ViewType[] Hidden =
    [
        ViewType.HeaderGameView, ViewType.FirstInvestorView, ViewType.HelpView, ViewType.FirstTimeView, ViewType.DebugView,
        ViewType.DamagedSaveView,
    ];

    /// <summary>
    /// Left out of Unreached, so that these modes are not listed as missing.
    /// </summary>
    private static readonly GameModeName[] HiddenScenes = [GameModeName.None, GameModeName.RaceGame];

    private readonly ConcurrentDictionary<ViewType, bool> views = new();
    private readonly ConcurrentDictionary<GameModeName, bool> scenes = new();
    private readonly ConcurrentDictionary<string, bool> isClicked = new();
    private readonly ConcurrentDictionary<string, bool> existing = new();
    private readonly ConcurrentDictionary<TutorialStateName, bool> lessons = new();
    private readonly ConcurrentDictionary<string, int> counts = new();

    /// <summary>
    /// Worked out anew at each read: a view is listed if ViewPaths has its type, Hidden does not,
    /// and no ViewShowed event has named it.
    /// </summary>
    public List<string> Unreached =>
    [
        .. ViewPaths.Types.Except(Hidden).Except(views.Keys).Select(view => $"{view}"),
        .. Enum.GetValues<GameModeName>().Except(HiddenScenes).Except(scenes.Keys).Select(mode => $"{mode}"),
    ];

    /// <summary>Follows the run that is about to be launched.</summary>
    public void Follow()
    {
        // The handlers write to this object's dictionaries, so runs followed by the same instance
        // add up.
        GameEvents.ViewShowed.Subscribe(view => views[view] = true);
        GameEvents.GameModeChanged.Subscribe((_, mode) => scenes[mode] = true);
        GameEvents.TutorialStateActivityChanged.Subscribe(lesson => lessons[lesson.Name] = true);
        GameEvents.BusinessWasSoldToInvestors.Subscribe((_, _, _) => Count("(sales)"));
        GameEvents.CurrentPlanetChanged.Subscribe((_, _) => Count("(new planets)"));
        GameEvents.WinGame.Subscribe((_, _) => Count("(lift-offs)"));
        GameEvents.RewardedVideoFinished.Subscribe(_ => Count("(videos watched)"));
    }

    /// <summary>
    /// Adds one in a single call, so that counts from several threads are not lost: two sales print
    /// as "(sales) 2".
    /// </summary>
    public void Count(string what) => counts.AddOrUpdate(what, 1, (_, count) => count + 1);

    public void Exists(string control) => existing[control] = true;

    /// <summary>
    /// TryAdd leaves an existing entry alone, so a control that was clicked stays clicked when it
    /// is seen again.
    /// </summary>
    public void Saw(string control) => isClicked.TryAdd(control, false);

    /// <summary>
    /// Overwrites the false that Saw may have left, and also works for a control that was never
    /// reported as seen.
    /// </summary>
    public void Clicked(string control) => isClicked[control] = true;

    public void Print()
    {
        Print("Actions", counts.Select(entry => $"{entry.Key} {entry.Value}"));
        Print("Scenes", scenes.Keys.Select(mode => $"{mode}"));
        Print("Views", views.Keys.Select(view => $"{view}"));
        Print("Views and scenes not reached", Unreached);
        Print("Lessons begun", lessons.Keys.Select(lesson => $"{lesson}"));
        Print("Controls clicked", isClicked.Where(entry => entry.Value).Select(entry => entry.Key));
        Print("Controls seen but not clicked", isClicked.Where(entry => !entry.Value).Select(entry => entry.Key));
        // Controls found on the stage, inactive ones included, that were neither seen nor clicked.
        Print("Controls never shown", existing.Keys.Except(isClicked.Keys));
    }

    /// <summary>
    /// Ordinal order keeps the lists of two printouts comparable, as a dictionary's own order is
    /// not fixed.
    /// </summary>
    private static void Print(string title, IEnumerable<string> names) =>
        Console.WriteLine($"{title} ({names.Count()}): {string.Join(", ", names.Order(StringComparer.Ordinal))}\n");
}
