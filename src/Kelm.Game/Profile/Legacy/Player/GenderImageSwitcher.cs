/*
 * Overrides an image's sprite from the player's gender at start and again on each gender change it
 * hears.
 */
namespace Kelm.Game.Profile;

/// <summary>Shows one of two fixed pictures, by the player's gender.</summary>
public sealed class GenderImageSwitcher : GameBehaviour
{
    public required Sprite? MSprite { get; init; }
    public required Sprite? FSprite { get; init; }
    public required Image Image { get; init; }

    protected override void OnStart() => Show();

    protected override void OnEnable() => Listen(GameEvents.GenderChanged, (_, _) => Show());

    /// <summary>
    /// Anything other than Male gets FSprite.
    /// </summary>
    private void Show() => Image.OverrideSprite = Player.Gender == Gender.Male ? MSprite : FSprite;
}
