namespace Kelm.Game.Economy;

/// <summary>A small ship on which the bought modules cover their blueprints, and how many those are.</summary>
public sealed class ShipProgressView : GameBehaviour
{
    /// <summary>The built look of each module, by id.</summary>
    public required IReadOnlyList<Node> Parts { get; init; }

    public Label? CountText { get; init; }

    protected override void OnEnable()
    {
        Listen(GameEvents.ShipModuleStateChanged, (_, _, _) => Refresh());
        Refresh();
    }

    private void Refresh()
    {
        for (var id = 0; id < Parts.Count; id++)
            Parts[id].SetActive(Services.Modules.IsOpened(id));
        CountText?.Text = $"{Parts.Count(part => part.ActiveSelf)} / {Parts.Count}";
    }
}
