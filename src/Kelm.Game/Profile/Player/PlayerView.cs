/*
 * Shows the large avatar for the current planet and gender, and opens the statistics on a click.
 * It draws when enabled and again when the gender changes; a planet change alone is not listened
 * for here.
 */
namespace Kelm.Game.Profile;

/// <summary>The office tab's large avatar and its way to the statistics.</summary>
public sealed class PlayerView : GameBehaviour
{
    public required Image PlayerIconImage { get; init; }
    public required Button StatsButton { get; init; }

    protected override void OnEnable()
    {
        ShowAvatar();
        StatsButton.OnClick(() => ViewService.Show(ViewType.StatsView));
        Listen(GameEvents.GenderChanged, (oldGender, newGender) =>
        {
            ShowAvatar();
            Log.Info($"Gender changed from {oldGender} to {newGender}");
        });
    }

    private void ShowAvatar()
    {
        var planetId = Planets.CurrentPlanet.Id;
        // Without an icon for this planet and gender the method logs and returns, so the previous
        // picture stays.
        if (ResourceService.PlayerIcons.GetLarge(planetId, Player.Gender) is not { } avatar)
        {
            Log.Info($"sprite data is null for gender => {Player.Gender}, current planet id => {planetId}");
            return;
        }
        Log.Info($"sprite id => {avatar.id}, sprite path => {avatar.path}");
        PlayerIconImage.OverrideSprite = ResourceService.GetSprite(avatar);
    }
}
