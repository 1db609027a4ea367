namespace Kelm.Tools;

/// <summary>The faults of a screen that can be found without looking at it. A missing text is a logged error already.</summary>
internal static class PictureChecks
{
    private const float SmallestControl = 64;

    // Units a second. What moves faster than a notice's drift passes over other texts on its way, as an amount flying to
    // its purse or a burst of light rising over the page, and is read before it lands or where it lands.
    private const float FlyingSpeed = 75;

    public static List<string> Faults(GameDriver game)
    {
        using var scope = game.Host.Front.Enter();
        var missing = game.Problems.Select(entry => entry.Message).Where(Kit.ReportsMissingFile);
        var cramped = Stage.FindAll<Label>()
            .Where(label => label.IsLive && (!label.Fits || label.Style.Size < label.Style.MinSize))
            .Select(label => $"\"{Plain(label)}\" is too small in {label.Node} {label.Node.Rect.Size}");
        var tiny = Stage.FindAll<Selectable>().Select(control => control.Node)
            .Where(node => node.GetInParent<Canvas>()?.SortOrder != Layers.Console)
            .Where(node => MathF.Min(node.Rect.Width, node.Rect.Height) < SmallestControl - 0.5f)
            .Select(node => $"The control {node} is only {node.Rect.Size}");
        return [.. missing, .. cramped, .. tiny];
    }

    /// <summary>The texts drawn over one another, with where each text is.</summary>
    public static List<(TextOverlap Overlap, Rect Upper, Rect Lower)> Overlaps(GameDriver game)
    {
        using var scope = game.Host.Front.Enter();
        return [.. TextOverlap.Find().Select(overlap => (overlap, overlap.Upper.Node.WorldRect, overlap.Lower.Node.WorldRect))];
    }

    /// <summary>The faults of the overlaps but for a text that moved a frame before, at <paramref name="places"/>, or after.</summary>
    public static List<string> Unflown(
        GameDriver game, List<(TextOverlap Overlap, Rect Upper, Rect Lower)> overlaps, Dictionary<Node, Rect> places)
    {
        using var scope = game.Host.Front.Enter();
        var distance = FlyingSpeed * (float)game.FrameSeconds;
        return [.. overlaps
            .Where(each => !HasFlown(each.Overlap.Upper.Node, each.Upper) && !HasFlown(each.Overlap.Lower.Node, each.Lower))
            .Select(each => $"\"{Plain(each.Overlap.Upper)}\" in {each.Overlap.Upper.Node} lies over "
                + $"\"{Plain(each.Overlap.Lower)}\" in {each.Overlap.Lower.Node}")];

        bool HasFlown(Node node, Rect shown) =>
            Apart(places.TryGetValue(node, out var before) ? before : shown, shown) || Apart(shown, node.WorldRect);

        bool Apart(Rect one, Rect other) => Vector2.Distance(one.Center, other.Center) > distance;
    }

    /// <summary>The controls and labels that stick out of the screen or of what holds them, each with its node.</summary>
    public static List<(Node Node, string Fault)> Overhangs(GameDriver game)
    {
        using var scope = game.Host.Front.Enter();
        var labels = Stage.FindAll<Label>().Where(label => label.IsLive && label.Text.Length > 0).SelectMany(label =>
            Overhang.Of(label).Select(overhang => (label.Node, $"\"{Plain(label)}\" in {label.Node} {overhang}")));
        var controls = Stage.FindAll<Selectable>().Where(control => control.IsLive).SelectMany(control =>
            Overhang.Of(control).Select(overhang => (control.Node, $"The control {control.Node} {overhang}")));
        return [.. labels, .. controls];
    }

    /// <summary>Where the controls and labels are, to tell at another frame which of them are moving.</summary>
    public static Dictionary<Node, Rect> Places(GameDriver game)
    {
        using var scope = game.Host.Front.Enter();
        var nodes = Stage.FindAll<Label>().Select(label => label.Node)
            .Concat(Stage.FindAll<Selectable>().Select(control => control.Node));
        return nodes.Distinct().ToDictionary(node => node, node => node.WorldRect);
    }

    /// <summary>The faults of the nodes that are where <paramref name="places"/> has them, a frame apart.</summary>
    public static List<string> Still(GameDriver game, List<(Node Node, string Fault)> faults, Dictionary<Node, Rect> places)
    {
        using var scope = game.Host.Front.Enter();
        var still = faults.Where(each => places.TryGetValue(each.Node, out var rect) && rect == each.Node.WorldRect);
        return [.. still.Select(each => each.Fault)];
    }

    private static string Plain(Label label) => RichTextReader.Strip(label.Text).ReplaceLineEndings(" ");
}
