namespace Kelm.Game.Console;

/// <summary>Logs the balance server's planet table at the press of a button.</summary>
public sealed class NetServiceTest : Component
{
    protected override void OnStart() => GuiSurface.Open(Node, ConsoleSkin.Skin, Layers.Console, gui =>
    {
        if (gui.Button(new GuiRect(0, 0, 240, 80), "Request"))
            Stage.Find<NetService>()?.GetBalance(planets => planets.ForEach(planet => Log.Info($"{planet}")), Log.Error);
    });
}
