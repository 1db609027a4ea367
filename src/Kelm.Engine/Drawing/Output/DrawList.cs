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
    private readonly List<SKRectI> covered = [];
    private readonly SKPaint paint = new() { StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect roundRect = new();
    private int clip;

    public SKRectI Window { get; private set; }

    private ReadOnlySpan<Entry> All => CollectionsMarshal.AsSpan(entries);

    /// <summary>Begins a frame that is black all over.</summary>
    public void Restart(SKRectI window)
    {
        entries.Clear();
        clips.Clear();
        clips.Add(new ClipEntry(default, 0, window, IsBox: true));
        (Window, clip) = (window, 0);
        Add(new DrawCommand(DrawKind.Rect, Matrix3x2.Identity, window, SKColors.Black));
    }

    /// <param name="lift">
    /// For a scrolled list: what is drawn inside comes as if the list were at rest, and is moved down by this many pixels.
    /// Its commands then stay equal while it scrolls. Taken only by a square upright box with nothing lifted around it.
    /// </param>
    /// <returns>Whether the lift was taken.</returns>
    public bool PushClip(in Clip shape, int? lift = null)
    {
        var outer = clips[clip];
        var box = shape.Matrix.Map(shape.Area);
        var isBox = outer.IsBox && shape.IsBox && (shape.Radius == 0 || outer.Radius == 0);
        var entry = outer with
        {
            Shape = shape,
            Outer = clip,
            Bounds = box.PixelsIn(outer.Bounds.Lowered(-outer.Lift)).Lowered(outer.Lift),
            IsBox = isBox,
            Space = outer.Lift,
        };
        var lifts = lift is not null && isBox && shape.Radius == 0 && outer is { Radius: 0, Scroller: 0 };
        if (lifts)
            entry = entry with { Lift = lift!.Value, Scroller = clips.Count };
        clips.Add(shape.Radius > 0 ? entry with { Mask = box, Radius = shape.Radius * MathF.Abs(shape.Matrix.M11) } : entry);
        clip = clips.Count - 1;
        return lifts;
    }

    public void PopClip() => clip = clips[clip].Outer;

    /// <param name="solid">An area, before the command's matrix, that it covers without a gap.</param>
    /// <param name="across">Another such area.</param>
    public void Add(in DrawCommand command, SKRect solid = default, SKRect across = default)
    {
        var inside = clips[clip];
        var area = command.Matrix.Map(SKRect.Inflate(command.Area.Standardized, command.Stroke / 2, command.Stroke / 2));
        var limit = inside.Bounds.Lowered(-inside.Lift);
        var bounds = command.Kind == DrawKind.Flood
            ? limit
            : (command.IsSmooth ? SKRect.Inflate(area, 1, 1) : area).PixelsIn(limit);
        if (bounds.PixelCount() == 0)
            return;

        var entry = new Entry(command, bounds.Lowered(inside.Lift), default, clip);
        if (command is { IsSmooth: false, Color.Alpha: 255 } && inside.IsBox)
        {
            // A round mask hides nothing in its corners: one area keeps to the rows between them, the other to the columns.
            var (rows, columns) = inside.Radius > 0
                ? (Inset(inside.Mask, 0, inside.Radius + 1), Inset(inside.Mask, inside.Radius + 1, 0))
                : (bounds, bounds);
            entry = entry with { Solid = Hidden(command, solid, rows), Across = Hidden(command, across, columns) };
        }

        entries.Add(entry);

        SKRectI Inset(SKRect mask, float x, float y) => SKRect.Inflate(mask, -x, -y).PixelsIn(bounds);
        SKRectI Hidden(in DrawCommand command, SKRect part, SKRectI within) => part.IsEmpty
            ? default
            : SKRectI.Intersect(command.Matrix.Map(part).PixelsIn(bounds), within).Lowered(inside.Lift);
    }

    /// <summary>
    /// Marks the place of every command that the two frames do not have in common, in the same order. Where a scrolled
    /// list moved and the target's pixels can be moved with it, it gives that move, and marks only what it leaves wrong.
    /// </summary>
    public Scroll? Compare(DrawList earlier, Damage damage, bool canMove)
    {
        var (scroll, start) = canMove ? FindScroll(earlier) : (null, -1);
        var all = CollectionsMarshal.AsSpan(entries);
        var before = CollectionsMarshal.AsSpan(earlier.entries);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var entry = ref all[i];
            var (match, moved) = Find(entry, before[..Math.Min(LookAhead, before.Length)], earlier, scroll);
            if (match < 0)
                damage.Add(entry.Bounds);
            else if (moved)
                covered.AddRange(scroll!.Value.Covered(entry.Solid), scroll.Value.Covered(entry.Across));
            else if (i > start && scroll is { } stays)
                stays.MarkStill(entry.Bounds, damage);
            for (var j = 0; j < match; j++)
                Gone(before[j], earlier, scroll, damage);
            before = before[(match + 1)..];
        }

        foreach (ref readonly var gone in before)
            Gone(gone, earlier, scroll, damage);

        // What came into view, and wherever the moved list lets through what stayed behind it.
        if (scroll is { } done)
        {
            damage.Add(done.Revealed);
            damage.AddUncovered(done.Area, covered);
        }

        covered.Clear();
        return scroll;
    }

    /// <summary>Draws one area of the window anew.</summary>
    public void Draw(SKCanvas canvas, Blitter blitter, SKRectI area)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        var boxes = CollectionsMarshal.AsSpan(clips);
        var first = all.Length - 1;
        while (first > 0 && !all[first].Hides(area))
            first--;

        int outside = canvas.SaveCount, applied = -1;
        foreach (ref readonly var entry in all[first..])
        {
            if (!entry.Bounds.IntersectsWith(area))
                continue;

            ref readonly var box = ref boxes[entry.Clip];
            if (box.IsBox && blitter.CanDraw(entry.Command))
            {
                blitter.Draw(entry.Command, SKRectI.Intersect(entry.Bounds, area), box.Mask, box.Radius, box.Lift);
                continue;
            }

            if (entry.Clip != applied)
            {
                canvas.RestoreToCount(outside);
                canvas.Save();
                ApplyClips(canvas, applied = entry.Clip, area);
            }

            entry.Command.Run(canvas, paint, box.Lift);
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
                shape.Apply(canvas, roundRect, clips[index].Space);
        }
    }

    /// <summary>
    /// The scrolled list with the most pixels that can be moved, those that are not hidden under a bar across it such as
    /// a footer, in the columns it draws in; and its first command.
    /// </summary>
    private (Scroll? Scroll, int Start) FindScroll(DrawList earlier)
    {
        var (best, start) = (default(Scroll?), -1);
        for (var i = 1; i < clips.Count; i++)
        {
            if (clips[i].Scroller != i || StartOf(i) is not (>= 0 and var first))
                continue;

            for (var j = 1; j < earlier.clips.Count; j++)
            {
                if (earlier.clips[j].Scroller != j || clips[i].Bounds != earlier.clips[j].Bounds || !ClipsAlike(i, earlier, j))
                    continue;

                var (mine, theirs) = (Columns(i), earlier.Columns(j));
                var whole = Uncovered(
                    clips[i].Bounds with { Left = Math.Min(mine.Left, theirs.Left), Right = Math.Max(mine.Right, theirs.Right) },
                    first,
                    earlier);
                var scroll = new Scroll(whole, clips[i].Lift - earlier.clips[j].Lift) { Clip = i, Earlier = j };
                if (scroll.Distance != 0 && scroll.Area.PixelCount() > (best?.Area.PixelCount() ?? 0))
                    (best, start) = (scroll, first);
                break;
            }
        }

        return (best, start);
    }

    private int StartOf(int scroller)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        for (var i = 0; i < all.Length; i++)
        {
            if (clips[all[i].Clip].Scroller == scroller)
                return i;
        }

        return -1;
    }

    /// <summary>The columns that a scrolled list draws in.</summary>
    private (int Left, int Right) Columns(int scroller)
    {
        var (left, right) = (int.MaxValue, int.MinValue);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (clips[entry.Clip].Scroller == scroller)
                (left, right) = (Math.Min(left, entry.Bounds.Left), Math.Max(right, entry.Bounds.Right));
        }

        return (left, right);
    }

    /// <summary>What of a list's area no unchanged bar over it hides from edge to edge, at its top or its bottom.</summary>
    /// <param name="start">The list's first command.</param>
    private SKRectI Uncovered(SKRectI whole, int start, DrawList earlier)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        for (var i = start + 1; i < all.Length; i++)
        {
            var solid = all[i].Solid;
            var isBar = solid.Left <= whole.Left && solid.Right >= whole.Right && solid.Top < whole.Bottom
                && solid.Bottom > whole.Top && (solid.Top <= whole.Top || solid.Bottom >= whole.Bottom);
            if (!isBar || clips[all[i].Clip].Scroller != 0 || Find(all[i], earlier.All, earlier, null).Index < 0)
                continue;
            if (solid.Top <= whole.Top)
                whole.Top = solid.Bottom;
            else
                whole.Bottom = solid.Top;
        }

        return whole;
    }

    /// <summary>The first of those that draws the same, and whether it does so only once moved with the list.</summary>
    private (int Index, bool Moved) Find(in Entry entry, ReadOnlySpan<Entry> among, DrawList theirs, Scroll? scroll)
    {
        var lift = clips[entry.Clip].Lift;
        var isScrolled = scroll is { } moving && clips[entry.Clip].Scroller == moving.Clip;
        for (var i = 0; i < among.Length; i++)
        {
            // The cheap tests first: most commands are compared with many others that differ.
            if ((!isScrolled && among[i].Bounds != entry.Bounds) || among[i].Command.Source != entry.Command.Source
                || among[i].Command != entry.Command || !ClipsAlike(entry.Clip, theirs, among[i].Clip))
                continue;

            var their = theirs.clips[among[i].Clip];
            if (isScrolled && their.Scroller == scroll!.Value.Earlier && lift - their.Lift == scroll.Value.Distance)
                return (i, true);
            if (!isScrolled && lift == their.Lift)
                return (i, false);
        }

        return (-1, false);
    }

    /// <summary>Marks what a command of the earlier frame drew, where it is now.</summary>
    private static void Gone(in Entry entry, DrawList earlier, Scroll? scroll, Damage damage)
    {
        if (scroll is not { } moved || earlier.clips[entry.Clip].Scroller != moved.Earlier)
            damage.Add(entry.Bounds);
        if (scroll is { } moving)
            damage.Add(moving.Shifted(entry.Bounds));
    }

    private bool ClipsAlike(int mine, DrawList other, int theirs) =>
        mine == 0 || theirs == 0
            ? mine == theirs
            : clips[mine].Shape == other.clips[theirs].Shape && ClipsAlike(clips[mine].Outer, other, other.clips[theirs].Outer);

    /// <summary>The pixels of a scrolled list that can be moved down by a distance, or up where it is below 0.</summary>
    /// <param name="Whole">The part of the list's area that moves.</param>
    public readonly record struct Scroll(SKRectI Whole, int Distance)
    {
        /// <summary>Where the moved pixels land.</summary>
        public SKRectI Area => SKRectI.Intersect(Whole, Whole.Lowered(Distance));

        /// <summary>What came into view.</summary>
        public SKRectI Revealed => Distance > 0 ? Whole with { Bottom = Area.Top } : Whole with { Top = Area.Bottom };

        public int Clip { get; init; }
        public int Earlier { get; init; }

        /// <summary>Where pixels that were in these bounds went.</summary>
        public SKRectI Shifted(SKRectI bounds) => SKRectI.Intersect(SKRectI.Intersect(bounds, Whole).Lowered(Distance), Area);

        public SKRectI Covered(SKRectI solid) => SKRectI.Intersect(solid, Area);

        /// <summary>Marks a command that did not move with the list: its pixels there moved nonetheless.</summary>
        public void MarkStill(SKRectI bounds, Damage damage)
        {
            damage.Add(SKRectI.Intersect(bounds, Whole));
            damage.Add(Shifted(bounds));
        }
    }

    /// <param name="Solid">The pixels under which nothing need be drawn.</param>
    private readonly record struct Entry(DrawCommand Command, SKRectI Bounds, SKRectI Solid, int Clip)
    {
        /// <summary>More such pixels, such as the sides of a panel whose corners are round.</summary>
        public SKRectI Across { get; init; }

        public bool Hides(SKRectI area) => Solid.Contains(area) || Across.Contains(area);
    }

    /// <summary>
    /// A clip with all those around it. When they make a box, its bounds and one rounded mask say all there is to it.
    /// </summary>
    /// <param name="Space">The lift of its shape and mask; <see cref="Lift"/> is that of what is drawn inside.</param>
    /// <param name="Scroller">The clip of the scrolled list that it lies in, or 0.</param>
    private readonly record struct ClipEntry(
        Clip Shape,
        int Outer,
        SKRectI Bounds,
        bool IsBox,
        SKRect Mask = default,
        float Radius = 0,
        int Lift = 0,
        int Space = 0,
        int Scroller = 0);
}
