using SkiaSharp;

namespace Kelm.Engine;

/// <summary>A vector picture. It is read on first use, never changes, and is shared by all threads.</summary>
public sealed class Sprite
{
    private readonly Lazy<SKRect> frame;
    private readonly Lazy<SKPicture> picture;
    private readonly Lazy<IReadOnlyList<SpritePart>> parts;
    private readonly Lazy<bool> moves;

    internal Sprite(string path, ISpriteSource source)
    {
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
        frame = new(source.ReadFrame);
        parts = new(source.ReadParts);
        moves = new(() => Parts.Any(part => part.Motion is not null || part.Sprite.HasMovingParts));
        picture = new(() => Record(source));
    }

    /// <summary>"folder/name", as given to <see cref="Resources.LoadSprite"/>.</summary>
    public string Path { get; }

    public string Name { get; }

    public Vector2 Size => new(frame.Value.Width, frame.Value.Height);

    /// <summary>Where the drawing's own (0, 0) lies, from the top left. A part is placed by it and turns around it.</summary>
    public Vector2 Origin => new(-frame.Value.Left, -frame.Value.Top);

    /// <summary>The drawing, from (0, 0) at the top left to <see cref="Size"/>.</summary>
    public SKPicture Picture => picture.Value;

    /// <summary>The layers of a composed sprite, back to front; empty for a plain drawing.</summary>
    public IReadOnlyList<SpritePart> Parts => parts.Value;

    public bool HasMovingParts => moves.Value;

    public override string ToString() => Path;

    private SKPicture Record(ISpriteSource source)
    {
        var bounds = SKRect.Create(frame.Value.Size);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        canvas.ClipRect(bounds);
        source.Draw(canvas, this);
        return recorder.EndRecording();
    }
}
