namespace Kelm.Engine;

/// <summary>How far a node that is drawn sticks out of what holds it; <see cref="Holder"/> is null for the screen.</summary>
/// <remarks>
/// What holds a node are the nodes above it, on its layer, that draw a shape or a picture or mask: the cards, panels, windows
/// and frames that a player sees it on. It must lie within all of them, as a row's label within its row and its card. A
/// scroll view's mask cuts its content on purpose along the way it scrolls, so only the part inside it counts there.
/// </remarks>
public readonly record struct Overhang(Node? Holder, Insets By)
{
    // Less than this is rounding.
    private const float Slack = 0.5f;

    /// <summary>Against the nearest holder that it sticks out of, then the screen; empty if it fits or is not drawn.</summary>
    public static List<Overhang> Of(Selectable control) => Of(control.Node, control.Node.Rect);

    /// <summary>As for a control, but of the text as drawn, which may take less room than its box.</summary>
    public static List<Overhang> Of(Label label) => Of(label.Node, label.ShownRect);

    public override string ToString()
    {
        var sides = new[] { ("left", By.Left), ("top", By.Top), ("right", By.Right), ("bottom", By.Bottom) }
            .Where(side => side.Item2 > Slack)
            .Select(side => $"{side.Item2:0} at the {side.Item1}");
        return $"sticks out of {(Holder is null ? "the screen" : Holder.ToString())} by {string.Join(" and ", sides)}";
    }

    private static List<Overhang> Of(Node node, Rect drawn)
    {
        if (!IsShown(node) || Seen(node, drawn) is not { } seen)
            return [];

        var holders = HoldersOf(node).ToList();
        var screen = IsOverWindow(node) ? Rect.Around(Vector2.Zero, Screen.WindowSize) : Screen.CanvasRect;

        // Wholly off the screen with all that holds it is put away, as the footer is while a sheet is open.
        if (!seen.Overlaps(screen) && !holders.Any(holder => holder.WorldRect.Overlaps(screen)))
            return [];

        List<Overhang> found = [];
        foreach (var holder in holders)
        {
            if (Beyond(seen, holder.WorldRect) is { } by && Unmeant(node, holder, by) is { } unmeant)
            {
                found.Add(new Overhang(holder, unmeant));
                break;
            }
        }

        if (Beyond(seen, screen) is { } offScreen)
            found.Add(new Overhang(null, offScreen));
        return found;
    }

    private static bool IsShown(Node node)
    {
        if (!node.IsActive)
            return false;
        for (var each = node; each is not null; each = each.Parent)
        {
            if (each.Get<Canvas>() is { Enabled: false } || each.Get<CanvasGroup>() is { Alpha: <= 0 }
                || each.Scale.X * each.Scale.Y == 0)
                return false;
        }

        return true;
    }

    /// <summary>The part of the drawn rectangle, in the canvas's space, that masks let through; null for none.</summary>
    private static Rect? Seen(Node node, Rect drawn)
    {
        var seen = drawn.Transform(node.ToWorld);
        foreach (var above in OnItsLayer(node))
        {
            if (above.Get<Mask>() is null)
                continue;

            // Wholly outside a mask is hidden by it, as a list's far rows or a reel's other faces are.
            var view = above.WorldRect;
            if (!seen.Overlaps(view))
                return null;
            if (ScrollOf(above) is { } scroll)
                seen = Scrolled(seen, view, scroll.Horizontal);
        }

        return seen;
    }

    /// <summary>Nearest first.</summary>
    private static IEnumerable<Node> HoldersOf(Node node) => OnItsLayer(node)
        .Where(above => above.Get<Mask>() is not null || above.Get<Image>() is { IsLive: true } image && Draws(image));

    private static bool Draws(Image image) => image.Color.A > 0 && (image.ShownSprite is not null || image.Shape is not null);

    /// <summary>
    /// The nodes above this one up to the root of its layer. A canvas with an order of its own is drawn apart, over what it
    /// is placed in, and neither the panels nor the masks beneath it hold it: so a tutorial's hint beside what it points at.
    /// </summary>
    private static IEnumerable<Node> OnItsLayer(Node node)
    {
        for (var each = node; each.Get<Canvas>() is not { SortOrder: not null } && each.Parent is { } parent; each = parent)
            yield return parent;
    }

    /// <summary>Drawn as the renderer does, beside the canvas too, as a backdrop or the console is.</summary>
    private static bool IsOverWindow(Node node) => node.CoversWindow || node.Parent is { } parent && IsOverWindow(parent);

    /// <summary>The scroll view whose mask this node is; see the renderer, which draws its content at rest.</summary>
    private static ScrollView? ScrollOf(Node node) =>
        (node.Get<ScrollView>() ?? node.Parent?.Get<ScrollView>()) is { } scroll && scroll.Content.Parent == node ? scroll : null;

    private static Rect Scrolled(Rect rect, Rect view, bool sideways) => new(
        new Vector2(sideways ? MathF.Max(rect.Min.X, view.Min.X) : rect.Min.X, MathF.Max(rect.Min.Y, view.Min.Y)),
        new Vector2(sideways ? MathF.Min(rect.Max.X, view.Max.X) : rect.Max.X, MathF.Min(rect.Max.Y, view.Max.Y)));

    /// <summary>
    /// Leaves out the sides on which the node is meant to stick out. One placed by hand with its centre pinned to a point on
    /// its parent's edge straddles that edge, as a close button on a card's corner or a ribbon on its top; so does all
    /// that it holds.
    /// </summary>
    private static Insets? Unmeant(Node node, Node holder, Insets by)
    {
        for (var each = node; each != holder && each.Parent is { } parent; each = parent)
        {
            var handPlaced = each.IgnoresLayout || parent.Get<Layout>() is not { Enabled: true };
            if (!handPlaced || each.AnchorMin != each.AnchorMax || each.Pivot != Anchor.Center)
                continue;

            var pin = each.AnchorMin;
            by = new Insets(
                pin.X == 0 ? 0 : by.Left, pin.Y == 1 ? 0 : by.Top, pin.X == 1 ? 0 : by.Right, pin.Y == 0 ? 0 : by.Bottom);
        }

        return Exceeds(by) ? by : null;
    }

    private static Insets? Beyond(Rect rect, Rect room)
    {
        var by = new Insets(
            MathF.Max(0, room.Min.X - rect.Min.X),
            MathF.Max(0, rect.Max.Y - room.Max.Y),
            MathF.Max(0, rect.Max.X - room.Max.X),
            MathF.Max(0, room.Min.Y - rect.Min.Y));
        return Exceeds(by) ? by : null;
    }

    private static bool Exceeds(Insets by) => MathF.Max(MathF.Max(by.Left, by.Top), MathF.Max(by.Right, by.Bottom)) > Slack;
}
