namespace Kelm.Game.Theme;

/// <summary>Ends a stand-in's screen with one answer. The close button and Escape both mean no.</summary>
public sealed class PlatformDialog : Component
{
    public required Button Close { get; init; }
    public Button? Confirm { get; init; }
    public Button? Cancel { get; init; }
    public Action<bool>? Answer { get; init; }

    protected override void OnCreate()
    {
        Close.Clicked += () => End(false);
        Cancel?.Clicked += () => End(false);
        Confirm?.Clicked += () => End(true);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            End(false);
    }

    private void End(bool isConfirmed)
    {
        Answer?.Invoke(isConfirmed);
        Node.Destroy();
    }
}
