namespace Kelm.Game.Views;

/// <summary>A line in a list row that names the vehicle which must be owned before the row's offer can be bought.</summary>
public sealed class MissingVehicleNote : GameBehaviour
{
    public required Label Text { get; init; }

    /// <summary>Hides the line when the vehicle is owned, or when the id is negative and so names none.</summary>
    public void Show(int generatorId)
    {
        Node.SetActive(generatorId >= 0 && !Services.TransportService.HasUnits(generatorId));
        if (!Node.ActiveSelf)
            return;
        var vehicle = GenerationService.GetGetenerator(generatorId).LocalData.LocalizedName();
        Text.Text = "lbl_unlock_first_fmt".GetLocalizedString().Format(vehicle);
    }
}
