/*
 * Takes text from the run button or the field's submit and sends both through Run. While enabled,
 * it also listens to the runtime log and keeps the latest error on display.
 */
namespace Kelm.Game.Console;

/// <summary>A developer's window: its text opens one of its panels by name, or else runs as a console command.</summary>
public sealed class DebugView : TypedViewWithCloseButton
{
    public required Button RunButton { get; init; }
    public required TextField CommandInput { get; init; }

    /// <summary>Shows the latest error.</summary>
    public required Label LogText { get; init; }

    /// <summary>The panels, found by their node names.</summary>
    public required IReadOnlyList<Node> Views { get; init; }

    public override ViewType Type => ViewType.DebugView;
    public override bool IsModal => true;
    public override int ViewDepth => 400;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        RunButton.SetListener(Run);
        CloseButton.OnClick(() => ViewService.Remove(ViewType.DebugView));
        CommandInput.Focus();
    }

    public string GetCommand() => Normalized(CommandInput.Text);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed here and not in Setup, where each further call would add another Run for the
        // same submit.
        CommandInput.Submitted += _ => Run();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime.Current.Log.Written += OnLogMessage;
    }

    /// <summary>
    /// Must mirror OnEnable; otherwise the log would go on calling a disabled view, and enabling it
    /// again would add a second handler.
    /// </summary>
    protected override void OnDisable()
    {
        Runtime.Current.Log.Written -= OnLogMessage;
        base.OnDisable();
    }

    private static string Normalized(string text) => text.Trim().ToLowerInvariant();

    private void Run()
    {
        var command = GetCommand();
        // Sets each panel, so the one opened before is hidden. "coins" leaves only that panel
        // showing; "set coins 5" matches none, hides them all and goes to the console, trimmed and
        // in lower case.
        foreach (var panel in Views)
            panel.SetActive(Normalized(panel.Name) == command);
        if (!Views.Any(panel => panel.ActiveSelf))
            Services.GetService<IConsoleService>().RunCommand(command);
    }

    private void OnLogMessage(LogEntry entry)
    {
        if (entry.Level is LogLevel.Error or LogLevel.Exception)
            LogText.Text = $"{entry.Message}\n{entry.StackTrace}";
    }
}
