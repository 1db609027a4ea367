/*
 * Presses and clicks in turn, half a second apart, until the main screen is free and usable, and
 * gives up with a description of what is open. The strict test for home ends the loop, while a
 * looser one decides whether a button still needs clicking.
 */
namespace Kelm.Tools;

/// <summary>Gets back to the main screen as a player would: by the back key, the tutorial's finger and the buttons.</summary>
internal static class WayHome
{
    private const int Patience = 200;

    public static void Walk(GameDriver game, Controls controls)
    {
        for (var step = 0; !IsHome(game); step++)
        {
            if (step == Patience)
                throw new DriverException($"No way back to the main screen from {Whereabouts(game)}.");

            // Every fourth step is the back key and the one after it the finger. Steps 2 and 3,
            // and step 1 when no finger shows, click a control, preferably one that leads out.
            // When the view is clear but not yet home, they only wait.
            if (step % 4 == 0)
                game.Press(Key.Escape);
            else if (step % 4 == 1 && game.Finger is { } finger)
                game.ClickAt(finger.Node.WorldPosition);
            else if (!IsClear(game) && (controls.Pick(game, Controls.LeadsOut) ?? controls.Pick(game)) is { } control)
                controls.Click(game, control);
            game.Wait(0.5);
        }
    }

    private static bool IsClear(GameDriver game) =>
        game.IsInGame && !game.Host.Layer.IsOpen && game.Views.IsNoModalAndLegacyViews
        && IsReachable<GameScrollView>(game);

    private static bool IsHome(GameDriver game) =>
        IsClear(game) && Time.Scale == 1 && game.All<MenuFooterView>() is [var footer] && game.CanClick(footer.EmpireButton);

    private static bool IsReachable<T>(GameDriver game)
        where T : Component => game.All<T>() is [var target] && HitTest.At(Vector2.Zero)?.IsWithin(target.Node) is true;

    private static string Whereabouts(GameDriver game)
    {
        var views = ViewPaths.Types.Where(game.IsOpen);
        var lessons = game.Services.TutorialService.States.Where(state => state.IsActive)
            .Select(state => $"{state.Name}:{state.Stage}");
        return $"{game.Services.GameModeService.GameModeName} [{string.Join(' ', views)}], "
            + $"lessons [{string.Join(' ', lessons)}], "
            + $"{game.Views.LegacyCount} windows, under the pointer {HitTest.At(Vector2.Zero)}";
    }
}
