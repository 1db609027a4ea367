/*
 * Each click advances an index, writes the caption and raises StateChanged; creation shows the
 * first caption the same way, so it raises the event too. States needs at least one entry.
 */
namespace Kelm.Game.Views;

/// <summary>Makes the button on its node cycle through a list of captions.</summary>
public sealed class NStateToggleButton : Component
{
    private int current;

    public event EventHandler? StateChanged;

    public required string[] States { get; init; }
    public required Label Content { get; init; }
    public string CurrentState => States[current];

    public void OnButtonClick()
    {
        // Wraps at the end: three states give 0, 1, 2, 0.
        current = (current + 1) % States.Length;
        ShowState();
    }

    protected override void OnCreate()
    {
        Node.Get<Button>()?.Clicked += OnButtonClick;
        ShowState();
    }

    private void ShowState()
    {
        Content.Text = CurrentState;
        StateChanged?.Invoke(this, EventArgs.Empty);
    }
}
