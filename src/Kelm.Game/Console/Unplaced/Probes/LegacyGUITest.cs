/*
 * Opens a surface on start and redraws a scrolling list and a toggle on it, keeping their state in
 * this component between passes.
 */
namespace Kelm.Game.Console;

/// <summary>Tries out the immediate-mode scroll view and toggle.</summary>
public sealed class LegacyGUITest : Component
{
    private Vector2 scrollPosition;

    public GuiSkin Skin { get; init; } = ConsoleSkin.Skin;
    public TextStyle TextStyle { get; init; } = ConsoleSkin.ConsoleLabel;
    public bool IsToggle { get; private set; } = true;

    protected override void OnStart() => GuiSurface.Open(Node, Skin, Layers.Console, gui =>
    {
        // The content is twice the view's size on both axes, so it can scroll both ways.
        var content = gui.ScrollView(new GuiRect(50, 50, 200, 400), ref scrollPosition, new Vector2(400, 800));
        for (var i = 0; i < 30; i++)
            content.Label(new GuiRect(0, i * 45, 400, 45), "sample text for testing scroll rect", TextStyle);
        // The returned state must be stored, or the next pass would draw the old one.
        IsToggle = gui.Toggle(new GuiRect(10, 960, 60, 60), IsToggle, "ON/OFF VALUE");
    });
}
