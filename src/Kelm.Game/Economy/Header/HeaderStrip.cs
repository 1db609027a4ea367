/*
 * Turns the pointer events of a header card into a press animation and the opening of a screen.
 * The sealed types below just choose the screen and whether a click sounds.
 */
namespace Kelm.Game.Economy;

/// <summary>A card of the main screen's header that sinks under the pointer and opens a screen.</summary>
public abstract class HeaderStrip(ViewType opens, bool clicks = true) : GameBehaviour
{
    private const float PressedScale = 0.95f;
    private const float PressSeconds = 0.15f;

    public required PointerEvents Trigger { get; init; }

    protected override void OnEnable()
    {
        // Assigned rather than added, so enabling the card again does not stack handlers.
        Trigger.Down = _ => Scale(1, PressedScale);
        Trigger.Up = _ => Scale(PressedScale, 1);
        Trigger.Click = _ => Open();
    }

    private void Scale(float from, float to) => Node.TweenScale(from, to, PressSeconds, EaseType.EaseInOutCubic);

    private void Open()
    {
        // The delay equals the length of the scaling, which leaves the release time to play.
        ViewService.ShowDelayed(opens, PressSeconds);
        if (clicks)
            Sounds.PlayOneShot(SoundName.Click);
    }
}

public sealed class ModuleHeaderLineView() : HeaderStrip(ViewType.BuyModuleView);

public sealed class ModuleHeaderLineHided() : HeaderStrip(ViewType.BuyModuleView);

public sealed class PlanetHeaderLineHided() : HeaderStrip(ViewType.PlanetsView, clicks: false);
