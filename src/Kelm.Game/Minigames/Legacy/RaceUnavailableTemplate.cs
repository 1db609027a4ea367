/*
 * Builds an inactive panel with a car to poke, a text and a button to the planets;
 * RaceUnavailableCar and RaceUnavailableView supply the reactions.
 */
namespace Kelm.Game.Minigames;

public static class RaceUnavailableTemplate
{
    public static RaceUnavailableView Build()
    {
        var car = Kit.Picture("moon/vehicle_1").Sized(600, 340).At(Anchor.Bottom, 0, 80).Node;
        // The sine rises from 0 to 1 and falls back, so the car swells to 1.15 times its size and
        // ends unscaled.
        var rev = new Animator().Once("scale", 0.3f, t => car.Scale = new Vector2(1 + 0.15f * MathF.Sin(t * MathF.PI)));
        car.With(new PointerEvents(), rev, new RaceUnavailableCar());
        var planets = Buttons.Text("minigames_change_planet", Tone.Neutral, "misc/planets").Height(160);
        var scenery = Kit.Framed(Kit.Picture("moon/backdrop", ImageFit.Cover).Fill(), car).Grow();
        return Kit.Column(scenery, Kit.Body("minigames_needs_moon"), planets).Spaced(32).On(new Shape(Palette.Paper))
            .Fill().Blocking().Inactive().Node.Attach(new RaceUnavailableView { ChangePlanetButton = planets });
    }
}
