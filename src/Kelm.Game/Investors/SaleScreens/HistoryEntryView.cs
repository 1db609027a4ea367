/*
 * Shows one past sale as a row with the planet's background, name and icon and the securities it
 * brought. HistoryView calls Setup for each row, and pressing the row makes its background stretch
 * and settle.
 */
namespace Kelm.Game.Investors;

public sealed class HistoryEntryView : GameBehaviour, IListItemView<HistoryEntry>
{
    public required Image BackImage { get; init; }
    public required Label NameText { get; init; }
    public required Image PlanetIcon { get; init; }
    public required Label CountText { get; init; }
    public required Button Trigger { get; init; }

    public HistoryEntry Data { get; private set; } = new(0, 0, 0);

    public void Setup(HistoryEntry entry)
    {
        Data = entry;
        // For a planet without name data the pictures and name are left untouched, but the amount
        // is still shown.
        if (ResourceService.PlanetNameRepository.GetPlanetNameData(entry.PlanetId) is { } planet)
        {
            BackImage.OverrideSprite = ResourceService.GetSprite(planet.history_back);
            NameText.SetStringForKey(planet.name);
            PlanetIcon.OverrideSprite = ResourceService.GetSprite(planet.ui_icon);
        }

        CountText.Text = AmountText.Of(entry.Securities);
        Trigger.SetListener(() => Stretch(1, 1.15f, () => Stretch(1.15f, 1)));
    }

    /// <summary>
    /// Changes the height alone; the second tween starts when the first ends, going 1 to 1.15 and
    /// back.
    /// </summary>
    private void Stretch(float from, float to, Action? onEnd = null) =>
        BackImage.Node.TweenValue(from, to, 0.3f, height => BackImage.Node.Scale = new Vector2(1, height), onEnd: onEnd);
}
