/*
 * Redraws the small avatar on enable and on each change of gender or current planet, leaving the
 * choice of picture to the shared view utilities.
 */
namespace Kelm.Game.Profile;

/// <summary>Keeps an image showing the player's small avatar.</summary>
public sealed class PlayerIconView : GameBehaviour
{
    public required Image PlayerIconImage { get; init; }

    protected override void OnEnable()
    {
        ShowAvatar();
        Listen(GameEvents.GenderChanged, (_, _) => ShowAvatar());
        Listen(GameEvents.CurrentPlanetChanged, (_, _) => ShowAvatar());
    }

    private void ShowAvatar() => ViewService.Utils.UpdatePlayerSmallIcon(PlayerIconImage);
}
