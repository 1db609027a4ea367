namespace Kelm.Game.Staff;

/// <summary>Stands in for a tab's pages until a later planet, and leads to the planets.</summary>
public abstract class TabUnavailable(string textKey) : GameBehaviour
{
    public required Label FlyToMarsText { get; init; }
    public required Button ChangePlanetButton { get; init; }

    protected override void OnEnable()
    {
        FlyToMarsText.Text = textKey.GetLocalizedString();
        ChangePlanetButton.OnClick(() => ViewService.Show(ViewType.PlanetsView));
    }
}

public sealed class ReportsViewUnavailable() : TabUnavailable("lbl_fly_to_moon");

public sealed class GarageViewUnavailable() : TabUnavailable("lbl_fly_to_mars");
