using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelm.Engine;

/// <summary>One frame as a list of commands, which can be compared with another frame and drawn in part.</summary>
internal sealed class DrawList : IDisposable
{
    // How many commands may vanish in a row before the rest of the frame is taken for changed.
    private const int LookAhead = 48;

    private readonly List<Entry> entries = [];
    private readonly List<ClipEntry> clips = [];
    private readonly SKPaint paint = new() { StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect roundRect = new();
    private int clip;

    public SKRectI Window { get; private set; }

    /// <summary>Begins a frame that is black all over.</summary>
    public void Restart(SKRectI window)
    {
        entries.Clear();
        clips.Clear();
        clips.Add(new ClipEntry(default, 0, window, IsBox: true));
        (Window, clip) = (window, 0);
        Add(new DrawCommand(DrawKind.Rect, Matrix3x2.Identity, window, SKColors.Black));
    }

    public void PushClip(in Clip shape)
    {
        var outer = clips[clip];
        var box = shape.Matrix.Map(shape.Area);
        var isBox = outer.IsBox && shape.IsBox && (shape.Radius == 0 || outer.Radius == 0);
        var entry = outer with { Shape = shape, Outer = clip, Bounds = box.PixelsIn(outer.Bounds), IsBox = isBox };
        clips.Add(shape.Radius > 0 ? entry with { Mask = box, Radius = shape.Radius * MathF.Abs(shape.Matrix.M11) } : entry);
        clip = clips.Count - 1;
    }

    public void PopClip() => clip = clips[clip].Outer;

    /// <param name="solid">An area, before the command's matrix, that it covers without a gap.</param>
    public void Add(in DrawCommand command, SKRect solid = default)
    {
        var area = command.Matrix.Map(SKRect.Inflate(command.Area.Standardized, command.Stroke / 2, command.Stroke / 2));
        var limit = clips[clip].Bounds;
        var bounds = command.Kind == DrawKind.Flood
            ? limit
            : (command.IsSmooth ? SKRect.Inflate(area, 1, 1) : area).PixelsIn(limit);
        if (bounds.PixelCount() == 0)
            return;

        var hides = !solid.IsEmpty && command is { IsSmooth: false, Color.Alpha: 255 }
            && clips[clip] is { IsBox: true, Radius: 0 };
        entries.Add(new Entry(command, bounds, hides ? command.Matrix.Map(solid).PixelsIn(bounds) : default, clip));
    }

    /// <summary>Marks the place of every command that the two frames do not have in common, in the same order.</summary>
    public void Compare(DrawList earlier, Damage damage)
    {
        var before = CollectionsMarshal.AsSpan(earlier.entries);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            var match = Find(entry, before[..Math.Min(LookAhead, before.Length)], earlier);
            if (match < 0)
                damage.Add(entry.Bounds);
            for (var i = 0; i < match; i++)
                damage.Add(before[i].Bounds);
            before = before[(match + 1)..];
        }

        foreach (ref readonly var gone in before)
            damage.Add(gone.Bounds);
    }

    /// <summary>Draws one area of the window anew.</summary>
    public void Draw(SKCanvas canvas, Blitter blitter, SKRectI area)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        var first = all.Length - 1;
        while (first > 0 && !all[first].Solid.Contains(area))
            first--;

        int outside = canvas.SaveCount, applied = -1;
        foreach (ref readonly var entry in all[first..])
        {
            if (!entry.Bounds.IntersectsWith(area))
                continue;

            if (clips[entry.Clip] is { IsBox: true } box && blitter.CanDraw(entry.Command))
            {
                blitter.Draw(entry.Command, SKRectI.Intersect(entry.Bounds, area), box.Mask, box.Radius);
                continue;
            }

            if (entry.Clip != applied)
            {
                canvas.RestoreToCount(outside);
                canvas.Save();
                ApplyClips(canvas, applied = entry.Clip, area);
            }

            entry.Command.Run(canvas, paint);
        }

        canvas.RestoreToCount(outside);
    }

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
    }

    private void ApplyClips(SKCanvas canvas, int index, SKRectI area)
    {
        canvas.ClipRect(SKRectI.Intersect(clips[index].Bounds, area));
        for (; index > 0; index = clips[index].Outer)
        {
            if (clips[index].Shape is not { IsBox: true, Radius: 0 } and var shape)
                shape.Apply(canvas, roundRect);
        }
    }

    private int Find(in Entry entry, ReadOnlySpan<Entry> among, DrawList theirs)
    {
        for (var i = 0; i < among.Length; i++)
        {
            if (among[i].Bounds == entry.Bounds && among[i].Command == entry.Command
                && ClipsAlike(entry.Clip, theirs, among[i].Clip))
                return i;
        }

        return -1;
    }

    private bool ClipsAlike(int mine, DrawList other, int theirs) =>
        mine == 0 || theirs == 0
            ? mine == theirs
            : clips[mine].Shape == other.clips[theirs].Shape && ClipsAlike(clips[mine].Outer, other, other.clips[theirs].Outer);

    /// <param name="Solid">The pixels under which nothing need be drawn.</param>
    private readonly record struct Entry(DrawCommand Command, SKRectI Bounds, SKRectI Solid, int Clip);

    /// <summary>
    /// A clip with all those around it. When they make a box, its bounds and one rounded mask say all there is to it.
    /// </summary>
    private readonly record struct ClipEntry(
        Clip Shape, int Outer, SKRectI Bounds, bool IsBox, SKRect Mask = default, float Radius = 0);
}
