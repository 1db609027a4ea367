/*
 * Appends a line indented by tabs; a negative count becomes zero, since Append would throw.
 */
using System.Text;

namespace Kelm.Game.Foundation;

public static class StringBuilderExtensions
{
    public static StringBuilder AppendLineTabbed(this StringBuilder builder, int tabCount, string line) =>
        builder.Append('\t', Math.Max(0, tabCount)).AppendLine(line);
}
