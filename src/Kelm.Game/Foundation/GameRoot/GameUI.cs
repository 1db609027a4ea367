/*
 * Shows and hides the minigames screen, loads minigame scenes on top of the running one and runs
 * the back key. ShowGames pushes HideGames onto a stack of actions, and OnUpdate pops and runs the
 * top one on Escape. Scene loading and the exit notice are routines, so they go on over several
 * frames.
 */
namespace Kelm.Game.Foundation;

/// <summary>The game scene's older UI root: the minigames screen, their scenes, and a back-key stack of its own.</summary>
public sealed class GameUI : GameBehaviour
{
    private const float ExitNoticeSeconds = 4;

    private readonly Stack<Action> backActions = new();

    /// <summary>The minigames screen.</summary>
    public required Node GameScreen { get; init; }

    public required Node PressBackToExit { get; init; }

    /// <summary>Nothing raises it: the launchers guard against a second start themselves.</summary>
    public bool IsSceneLoading { get; private set; }

    public void AddBackAction(Action action) => backActions.Push(action);

    /// <summary>Only takes the action off when it is on top.</summary>
    public void RemoveLastBackAction(Action action)
    {
        // Delegates compare by target and method, so the fresh HideGames delegate made here equals
        // the one pushed by ShowGames.
        if (backActions.TryPeek(out var top) && top == action)
            backActions.Pop();
    }

    public void ShowGames()
    {
        GameScreen.SetActive(true);
        AddBackAction(HideGames);
    }

    public void HideGames()
    {
        GameScreen.SetActive(false);
        RemoveLastBackAction(HideGames);
    }

    public void PlaySlotMachine(Action? onLoaded = null) => StartRoutine(LoadScene(SceneIndex.SlotMachine, onLoaded));

    public IEnumerable<Wait> LoadScene(int buildIndex, Action? onLoaded)
    {
        yield return Wait.For(SceneLoader.LoadAsync(buildIndex, LoadSceneMode.Additive));
        // The loaded scene is made active before onLoaded runs; onLoaded is called even when the
        // scene is not found.
        if (SceneLoader.Find(buildIndex) is { } scene)
            SceneLoader.SetActive(scene);
        onLoaded?.Invoke();
        IsSceneLoading = false;
    }

    public void HideSlotManagerGame() => SceneLoader.UnloadAsync(SceneIndex.SlotMachine);

    public void HideRaceGame() => SceneLoader.UnloadAsync(SceneIndex.CarRace);

    public void ShowPressBackToExit() => StartRoutine(ShowExitNotice());

    public void Quit() => Runtime.Current.WantsToQuit = true;

    protected override void OnStart()
    {
        GameScreen.SetActive(false);
        PressBackToExit.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // During a minigame the key is ignored and the stack stays as it is. The action is popped
        // before it runs, so with a single HideGames entry its own RemoveLastBackAction changes
        // nothing.
        if (Input.WasPressed(Key.Escape) && !GameMode.IsMinigame && backActions.TryPop(out var action))
            action();
    }

    private IEnumerable<Wait> ShowExitNotice()
    {
        PressBackToExit.SetActive(true);
        // CanExit is true only while the notice shows, for four seconds.
        TransientData.CanExit = true;
        yield return Wait.Seconds(ExitNoticeSeconds);
        TransientData.CanExit = false;
        PressBackToExit.SetActive(false);
    }
}
