/*
 * Keeps the console's state and runs its commands. AddOutput and AddOnScreenText put text into two
 * bounded queues; OnUpdate then shows the notices one after another and turns digit keys into stat
 * pages. Draw, called by the surface that OnStart opens, paints the current notice and the console
 * screen. RunCommand looks up the name in the typed text and passes the whole text to that
 * command, with this service as its output.
 */
namespace Kelm.Game.Console;

/// <summary>The hidden developer console: a log that every service writes to, notices, stat pages and commands.</summary>
public sealed class ConsoleService : GameBehaviour, IConsoleService
{
    private const int MaxLogLines = 200;
    private const int MaxNotices = 100;
    private const float NoticeSeconds = 2;

    private readonly Queue<ConsoleString> outputList = new();
    private readonly Queue<string> onScreenTexts = new();
    private readonly ConsoleScreen screen;
    /// <summary>
    /// A command can be reached only through an entry here, and the same instance serves each run
    /// of its word.
    /// </summary>
    private readonly Dictionary<string, Command> commands = new()
    {
        ["echo"] = new EchoCommand(),
        ["add"] = new AddCommand(),
        ["reset"] = new ResetCommand(),
        ["spawn"] = new SpawnCommand(),
        ["time"] = new TimeCommand(),
        ["net"] = new NetCommand(),
        ["view"] = new ViewCommand(),
        ["print"] = new PrintCommand(),
        ["unit"] = new UnitCommand(),
        ["test"] = new TestCommand(),
        ["transform"] = new TransformCommand(),
        ["set"] = new SetCommand(),
        ["get"] = new GetCommand(),
        ["write"] = new WriteCommand(),
        ["sub"] = new SubCommand(),
        ["skip"] = new SkipCommand(),
        ["tut"] = new TutCommand(),
    };

    /// <summary>
    /// Seconds left for the current notice; the next one waits until this is no longer above zero.
    /// </summary>
    private float onScreenTextTimer;
    private Node? screenLock;
    /// <summary>
    /// Visibility at the last draw, kept so that Draw can tell when the console has just opened.
    /// </summary>
    private bool wasVisible;

    /// <summary>
    /// Made here and not in OnStart, because AddOutput scrolls the screen and can be called before
    /// the surface is open.
    /// </summary>
    public ConsoleService() => screen = new ConsoleScreen(this);

    public bool IsConsoleEnabled { get; set; } = true;
    public bool IsOnScreenTextEnabled { get; set; }
    public bool IsAlwayVisible { get; set; }
    public bool IsVisible { get; private set; }

    /// <summary>See <see cref="StatPages"/>; any other value shows the command line alone.</summary>
    public int CurrentViewIndex { get; private set; } = -1;

    public string CurrentOnScreenText { get; private set; } = "";

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<ConsoleString> OutputList => outputList;

    public static string GetCommandName(string command) => Command.NameOf(Command.Split(command));

    public void Setup(object? data) { }

    public void AddOutput(string text, ConsoleTextColor color = ConsoleTextColor.White, bool isDuplicateAtLog = false)
    {
        var line = new ConsoleString(text, color);
        outputList.Enqueue(line);
        // Each call adds one line, so dropping one is enough to hold the limit.
        if (outputList.Count > MaxLogLines)
            outputList.Dequeue();
        if (isDuplicateAtLog)
            Log.Info(line.DecoratedString);
        screen.ScrollToEnd();
    }

    public void AddOnScreenText(string text)
    {
        onScreenTexts.Enqueue(text);
        if (onScreenTexts.Count > MaxNotices)
            onScreenTexts.Dequeue();
    }

    public void SetVisible(bool isVisible) => IsVisible = isVisible;

    public void ToggleConsole() => IsVisible = !IsVisible;

    public void SetDebugView(int index) => CurrentViewIndex = index;

    public void RunCommand(string command)
    {
        if (!commands.TryGetValue(GetCommandName(command), out var word))
        {
            AddOutput($"invalid command => {command}", ConsoleTextColor.Red);
            return;
        }

        try
        {
            // An exception is logged and stops here, so a failing command does not break its
            // caller. This covers only what runs before the command returns, not the later steps
            // of a coroutine it starts.
            word.Run(command, this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.GameModeChanged, (_, mode) => AddOnScreenText($"new game mode => {mode}"));
        Listen(GameEvents.InvestorTriesChanged, (_, tries) =>
            AddOutput($"investor tries changed from {tries.OldTries} to {tries.NewTries}", ConsoleTextColor.Yellow, true));
    }

    protected override void OnStart() => GuiSurface.Open(Node, ConsoleSkin.Skin, Layers.Console, Draw);

    protected override void OnUpdate()
    {
        // A new notice sets the timer to 2, and the frames count it down. The first frame that
        // finds it at or below zero takes the next notice, or clears the text when the queue is
        // empty.
        if (onScreenTextTimer > 0)
            onScreenTextTimer -= Time.Delta;
        else if (onScreenTexts.TryDequeue(out var notice))
            (CurrentOnScreenText, onScreenTextTimer) = (notice, NoticeSeconds);
        else
            CurrentOnScreenText = "";

        for (var page = 0; page <= StatPages.SpecialOffer; page++)
        {
            // Relies on the digit keys following one another in Key: page 2 is D0 + 2.
            if (Input.WasReleased(Key.D0 + page))
                CurrentViewIndex = page;
        }
    }

    private void Draw(Gui gui)
    {
        if (!IsConsoleEnabled)
            return;

        // The early return above comes before the matrix is changed, so there is nothing to
        // restore on that path. From here on the caller's matrix must be put back at the end.
        var matrix = SetupDrawMatrix(gui);
        if (IsOnScreenTextEnabled && CurrentOnScreenText.Length > 0)
            gui.Label(new GuiRect(0, 0, ConsoleUtils.ReferenceWidth, 300), CurrentOnScreenText, ConsoleSkin.ConsoleLabel);

        // IsAlwayVisible overrides a hide or a toggle at the next draw. It must be applied before
        // the lock is updated, or the lock would follow the old value.
        IsVisible |= IsAlwayVisible;
        UpdateScreenLock();
        // Has to be read before wasVisible is overwritten on the next line.
        var hasJustOpened = !wasVisible;
        wasVisible = IsVisible;
        if (IsVisible)
            screen.Draw(gui, hasJustOpened);
        RestoreDrawMatrix(gui, matrix);
    }

    private static Matrix3x2 SetupDrawMatrix(Gui gui)
    {
        var matrix = gui.Matrix;
        gui.Matrix = ConsoleUtils.ConsoleMatrix;
        return matrix;
    }

    private static void RestoreDrawMatrix(Gui gui, Matrix3x2 matrix) => gui.Matrix = matrix;

    // The lock takes the touches meant for the game.
    private void UpdateScreenLock()
    {
        if (!IsVisible)
        {
            screenLock?.Destroy();
            screenLock = null;
        }
        else if (screenLock is not { IsDestroyed: false } && ViewService.GetCanvasTransform(CanvasType.UI) is { } canvas)
        {
            // Reached when there is no lock or the old one has been destroyed. If the canvas or
            // the prefab is missing, the lock stays absent and the next draw tries again.
            screenLock = ResourceService.Prefabs.GetPrefab("lastsibling")?.Instantiate(canvas);
        }
    }
}
