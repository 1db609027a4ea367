namespace Kelm.Game.Views;

/// <summary>Keeps a camera node active, whatever switches it off.</summary>
public sealed class ForceStartCamera : Component
{
    public required Node Camera { get; init; }

    protected override void OnUpdate() => Camera.SetActive(true);
}
