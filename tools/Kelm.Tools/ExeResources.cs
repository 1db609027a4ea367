using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Kelm.Tools;

/// <summary>
/// Reads the resource tree of a Windows exe, on any system: which resources it holds, and the texts of its version
/// resource, which Windows shows in Task Manager and in the file's properties.
/// </summary>
internal static class ExeResources
{
    private const int VersionResource = 16;

    /// <summary>How many resources of each numbered kind the exe holds: the names under each kind in the tree.</summary>
    public static Dictionary<int, int> Counts(PEReader exe)
    {
        if (Tree(exe) is not { } tree)
            return [];
        return Entries(tree, 0).Where(entry => entry.IsFolder).ToDictionary(entry => entry.Id, entry => Entries(tree, entry.Offset).Count);
    }

    /// <summary>The texts of the first version resource by their keys (CompanyName, FileDescription...), or none.</summary>
    public static Dictionary<string, string> VersionTexts(PEReader exe)
    {
        var texts = new Dictionary<string, string>();
        if (Tree(exe) is not { } tree)
            return texts;
        // Kind, name and language are three levels of folders; the language's entry points at the data.
        var entry = Entries(tree, 0).FirstOrDefault(kind => kind.Id == VersionResource && kind.IsFolder);
        for (var level = 0; level < 2 && entry.IsFolder; level++)
            entry = Entries(tree, entry.Offset).FirstOrDefault();
        if (entry.Offset == 0 || entry.IsFolder)
            return texts;
        tree.Offset = entry.Offset;
        var address = tree.ReadInt32();
        var size = tree.ReadInt32();
        var data = exe.GetSectionData(address);
        if (data.Length < size)
            return texts;
        Block(data.GetReader(0, size), 0, size, texts);
        return texts;
    }

    private static BlobReader? Tree(PEReader exe)
    {
        var table = exe.PEHeaders.PEHeader!.ResourceTableDirectory;
        return table.Size == 0 ? null : exe.GetSectionData(table.RelativeVirtualAddress).GetReader(0, table.Size);
    }

    private static List<(int Id, bool IsFolder, int Offset)> Entries(BlobReader tree, int folder)
    {
        tree.Offset = folder + 12;
        var count = tree.ReadUInt16() + tree.ReadUInt16();
        var entries = new List<(int, bool, int)>();
        for (var i = 0; i < count; i++)
        {
            var id = tree.ReadUInt32();
            var at = tree.ReadUInt32();
            entries.Add(((int)(id & 0x7FFFFFFF), (at & 0x80000000) != 0, (int)(at & 0x7FFFFFFF)));
        }

        return entries;
    }

    /// <summary>
    /// One block of the version resource: its length, the length and kind of its value, its key, then its value and the
    /// blocks inside it, each on a four-byte boundary. A block with a text value is one of the texts.
    /// </summary>
    private static void Block(BlobReader data, int start, int limit, Dictionary<string, string> texts)
    {
        data.Offset = start;
        var length = data.ReadUInt16();
        var valueLength = data.ReadUInt16();
        var isText = data.ReadUInt16() == 1;
        var end = Math.Min(start + length, limit);
        var key = Text(ref data, end);
        Align(ref data);
        if (isText && valueLength > 0)
        {
            // Writers disagree on whether a text's length counts characters or bytes, so the text runs to its zero.
            texts.TryAdd(key, Text(ref data, end));
            return;
        }

        data.Offset = Math.Min(data.Offset + valueLength, end);
        Align(ref data);
        while (data.Offset + 6 <= end)
        {
            var child = data.Offset;
            var childLength = data.ReadUInt16();
            if (childLength == 0)
                break;
            Block(data, child, end, texts);
            data.Offset = Math.Min(child + childLength, end);
            Align(ref data);
        }
    }

    private static string Text(ref BlobReader data, int end)
    {
        var text = new StringBuilder();
        while (data.Offset + 2 <= end && data.ReadUInt16() is var character and not 0)
            text.Append((char)character);
        return text.ToString();
    }

    private static void Align(ref BlobReader data) => data.Offset = Math.Min((data.Offset + 3) & ~3, data.Length);
}
