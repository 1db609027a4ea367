using System.Text;
using SkiaSharp;

namespace Kelm.Desktop;

/// <summary>The splash's pixels as a launch left them: a line naming what they show, then the pixels as they are.</summary>
/// <param name="spareBytes">The room that the disk must still have once they are written.</param>
internal sealed class SplashFile(string path, long spareBytes = SplashFile.SpareBytes)
{
    /// <summary>Enough for the save, its backup and the next one, many times over.</summary>
    public const long SpareBytes = 64 << 20;

    private byte[]? held;

    public bool Exists => File.Exists(path);

    /// <summary>Whether the file holds that face, at whatever size.</summary>
    public bool Holds(string face)
    {
        var start = Encoding.UTF8.GetBytes(face + " ");
        var bytes = new byte[start.Length];
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length
                && bytes.AsSpan().SequenceEqual(start);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Null unless the file holds that face at that size, whole.</summary>
    public SKImage? Read(string face, SKImageInfo size)
    {
        var header = Encoding.UTF8.GetBytes(Header(face, size));
        var bytes = new byte[header.Length + size.BytesSize64];
        try
        {
            // The length is checked first, so that a stray large file is never read.
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length != bytes.Length)
                return null;
            stream.ReadExactly(bytes);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        return bytes.AsSpan().StartsWith(header) ? SKImage.FromPixelCopy(size, bytes.AsSpan(header.Length)) : null;
    }

    /// <summary>Copies the pixels now, for <see cref="Keep"/> to write.</summary>
    public void Hold(string face, SKImage image)
    {
        var header = Encoding.UTF8.GetBytes(Header(face, image.Info));
        var bytes = new byte[header.Length + image.Info.BytesSize64];
        header.CopyTo(bytes, 0);
        using (var pixels = image.PeekPixels())
            pixels.GetPixelSpan().CopyTo(bytes.AsSpan(header.Length));
        held = bytes;
    }

    /// <summary>
    /// Writes the pixels that are held, once, unless that would leave the disk short of room for the save, which comes
    /// first. A write that fails leaves no file behind and costs only a drawing at the next launch.
    /// </summary>
    public void Keep()
    {
        if (Interlocked.Exchange(ref held, null) is not { } bytes || !HasRoomFor(bytes.Length))
            return;
        var draft = path + ".new";
        try
        {
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception another) when (IsFileProblem(another))
            {
            }
        }
    }

    private static bool IsFileProblem(Exception problem) => problem is IOException or UnauthorizedAccessException;

    private bool HasRoomFor(long bytes)
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(path))!).AvailableFreeSpace >= bytes + spareBytes;
        }
        catch (Exception problem) when (IsFileProblem(problem) || problem is ArgumentException)
        {
            return false;
        }
    }

    private static string Header(string face, SKImageInfo size) => $"{face} {size.Width}x{size.Height} {size.ColorType}\n";
}
