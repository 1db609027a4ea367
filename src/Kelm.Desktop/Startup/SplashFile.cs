using System.Text;
using SkiaSharp;

namespace Kelm.Desktop;

/// <summary>The splash's pixels as a launch left them: a line naming what they show, then the pixels as they are.</summary>
internal sealed class SplashFile(string path)
{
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

    /// <summary>Copies the pixels now and writes them on another thread. A folder that refuses them costs a drawing.</summary>
    public void Write(string face, SKImage image)
    {
        var header = Encoding.UTF8.GetBytes(Header(face, image.Info));
        var bytes = new byte[header.Length + image.Info.BytesSize64];
        header.CopyTo(bytes, 0);
        using (var pixels = image.PeekPixels())
            pixels.GetPixelSpan().CopyTo(bytes.AsSpan(header.Length));

        Task.Run(() =>
        {
            try
            {
                File.WriteAllBytes(path + ".new", bytes);
                File.Move(path + ".new", path, overwrite: true);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
            }
        });
    }

    private static string Header(string face, SKImageInfo size) => $"{face} {size.Width}x{size.Height} {size.ColorType}\n";
}
