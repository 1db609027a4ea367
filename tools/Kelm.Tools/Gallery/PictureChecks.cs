namespace Kelm.Tools;

/// <summary>The faults of a screen that can be found without looking at it. A missing text is a logged error already.</summary>
internal static class PictureChecks
{
    private const float SmallestControl = 64;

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

    private static string Plain(Label label) => RichTextReader.Strip(label.Text).ReplaceLineEndings(" ");
}
