using System.Buffers.Binary;
using System.Text;
using Kelm.Desktop;
using SkiaSharp;

namespace Kelm.Tools;

/// <summary>
/// Makes the icons that the published game carries outside its window, the exe's and the macOS bundle's, from the art
/// of the window's own icon. They are kept in the repository, because the build cannot draw them itself.
/// </summary>
internal static class AppIcons
{
    public const string IcoFile = "KelmTransport.ico";
    public const string IcnsFile = "KelmTransport.icns";

    // The sizes that Explorer picks from, for lists, tiles and the largest view.
    private static readonly int[] IcoSides = [16, 20, 24, 32, 40, 48, 64, 256];

    // Each kind of a bundle icon holds one size; the "@2x" kinds are for high-density displays.
    private static readonly (string Kind, int Side)[] IcnsKinds =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128),
        ("ic08", 256), ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    public static int IcoSizes => IcoSides.Length;

    /// <summary>Arguments: the folder to write the two files into.</summary>
    public static int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("Usage: icons FOLDER");
            return 2;
        }

        var art = SpriteLibrary.Shipped.Find(GameWindow.IconArt)
            ?? throw new InvalidOperationException($"There is no sprite {GameWindow.IconArt}.");
        Directory.CreateDirectory(args[0]);
        File.WriteAllBytes(Path.Combine(args[0], IcoFile), Ico(art));
        File.WriteAllBytes(Path.Combine(args[0], IcnsFile), Icns(art));
        return 0;
    }

    /// <summary>A Windows icon: a directory of images, each stored as a PNG.</summary>
    public static byte[] Ico(Sprite art)
    {
        var images = IcoSides.Select(side => (Side: side, Png: Png(art, side))).ToList();
        const int header = 6, entry = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        var offset = header + (entry * images.Count);
        foreach (var (side, png) in images)
        {
            // A side of 256 does not fit in a byte and is written as 0.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in images)
            writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>A macOS icon: big-endian lengths, each image a PNG under its four-letter kind.</summary>
    public static byte[] Icns(Sprite art)
    {
        var pngs = IcnsKinds.Select(kind => kind.Side).Distinct().ToDictionary(side => side, side => Png(art, side));
        using var file = new MemoryStream();
        Span<byte> length = stackalloc byte[4];
        file.Write("icns"u8);
        file.Write(length);
        foreach (var (kind, side) in IcnsKinds)
        {
            file.Write(Encoding.ASCII.GetBytes(kind));
            BinaryPrimitives.WriteInt32BigEndian(length, pngs[side].Length + 8);
            file.Write(length);
            file.Write(pngs[side]);
        }

        BinaryPrimitives.WriteInt32BigEndian(length, (int)file.Length);
        file.Position = 4;
        file.Write(length);
        return file.ToArray();
    }

    private static byte[] Png(Sprite art, int side)
    {
        using var bitmap = GameWindow.DrawIcon(art, side)!;
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
