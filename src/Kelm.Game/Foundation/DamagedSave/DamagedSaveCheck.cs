namespace Kelm.Game.Foundation;

/// <summary>
/// Opens the notice of a damaged save as soon as the game is on screen, before the tutorial or any other popup speaks.
/// </summary>
public sealed class DamagedSaveCheck : GameElement
{
    /// <summary>From the game's arrival on screen until the notice has opened.</summary>
    public bool IsPending { get; private set; }

    /// <summary>Call when the game scene appears; whatever was damaged is told once.</summary>
    public void Tell()
    {
        if (IsPending || SaveDamage.Take() is not { Count: > 0 } damages)
            return;

        IsPending = true;
        var views = Services.ViewService;

        // Shown as a screen is, so that the back key closes it too.
        Services.ExecuteWhen(
            () =>
            {
                views.Show(ViewType.DamagedSaveView, new ViewData { UserData = damages, ViewDepth = views.NextViewDepth });
                IsPending = false;
            },
            () => views.IsNoModalAndLegacyViews && Services.GameModeService.IsMainScene);
    }
}
