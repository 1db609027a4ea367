namespace Kelm.Game.Theme;

/// <summary>
/// Draws nothing, but has the pictures that a scene about to open will show made while this is on screen, at their size
/// there. A large new picture is made on another thread and stood in for until then, which a first frame would show.
/// </summary>
public sealed class PicturesAhead : Graphic
{
    /// <summary>Pictures as the scene builds them, each on a node that covers the window or has its size.</summary>
    public required IReadOnlyList<Image> Pictures { get; init; }

    protected override void Draw(Painter painter, Rect rect)
    {
        foreach (var picture in Pictures)
            picture.Prepare(painter, picture.Node.CoversWindow ? Screen.WindowSize : picture.Node.Size);
    }
}
