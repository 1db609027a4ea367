namespace Kelm.Game.MainScreen;

/// <summary>The picture behind the start view. The footer and the local events wait until its node is gone.</summary>
public sealed class AutoCloseBg : GameBehaviour
{
    public required Image Image { get; init; }
    public required IReadOnlyList<LoadingScreenSprite> LoadingSprites { get; init; }

    protected override void OnEnable() => ViewService.Utils.ApplyLoadingSprite(LoadingSprites, Services.LoadingPlanet, Image);
}
