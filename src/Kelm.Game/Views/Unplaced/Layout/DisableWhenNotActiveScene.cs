namespace Kelm.Game.Views;

/// <summary>Activates its targets when one scene becomes the active one, and deactivates them when another does.</summary>
public sealed class DisableWhenNotActiveScene : Component
{
    private int? lastCompare;

    public required int BelongsToScene { get; init; }
    public required Node[] Targets { get; init; }

    protected override void OnUpdate()
    {
        var active = SceneLoader.Active.BuildIndex;
        if (active == lastCompare)
            return;
        lastCompare = active;
        foreach (var target in Targets)
            target.SetActive(active == BelongsToScene);
    }
}
