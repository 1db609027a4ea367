/*
 * Connects a SomeService to the stage's save service, then offers buttons to change its values and
 * to save them. Without a save service on the stage, nothing opens.
 */
namespace Kelm.Game.Console;

/// <summary>Tries out the scene's save service with two buttons.</summary>
public sealed class SaveTest : Component
{
    private readonly SomeService someService = new();

    protected override void OnStart()
    {
        if (Stage.Find<SaveService>() is not { } saves)
            return;

        // Storage is set before the load that reads from it, and the buttons open only after
        // loading.
        saves.Setup(new PlayerPrefsStorage());
        saves.Register(someService);
        saves.Load(someService);
        GuiSurface.Open(Node, ConsoleSkin.Skin, Layers.Console, gui =>
        {
            var row = new GuiRect(0, 0, 240, 80);
            if (gui.Button(row, "Modify"))
                someService.ChangeValues();
            if (gui.Button(row.Down(), "Save"))
                saves.Save(someService, flush: true);
        });
    }
}
