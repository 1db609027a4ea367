namespace Kelm.Engine;

/// <summary>A canvas that is described anew in every frame, for developer tools.</summary>
public sealed class GuiSurface : Component
{
    private readonly Gui gui;
    private readonly Action<Gui> pass;

    private GuiSurface(Gui gui, Action<Gui> pass) => (this.gui, this.pass) = (gui, pass);

    /// <summary>Runs <paramref name="pass"/> once a frame for as long as the owner is active. A pass starts in canvas units.</summary>
    public static void Open(Node owner, GuiSkin skin, int sortOrder, Action<Gui> pass)
    {
        var root = new Node("Gui") { CoversWindow = true };
        owner.Add(root.With(new Canvas { SortOrder = sortOrder }, new GuiSurface(new Gui(root, skin, inPixels: true), pass)));
    }

    protected override void OnLateUpdate()
    {
        gui.Matrix = Gui.CanvasMatrix;
        try
        {
            pass(gui);
        }
        finally
        {
            gui.EndPass();
        }
    }
}
