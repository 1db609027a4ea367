using System.Text;
using SkiaSharp;

namespace Kelm.Desktop;

/// <summary>The splash's pixels as a launch left them: a line naming what they show, then the pixels as they are.</summary>
internal sealed class SplashFile(string path)
{
    /// <summary>Null unless the file holds that face at that size, whole.</summary>
    public SKImage? Read(string face, SKImageInfo size)
    {
        byte[] bytes;
        try
        {
            bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var header = Encoding.UTF8.GetBytes(Header(face, size));
        var pixels = bytes.AsSpan(Math.Min(header.Length, bytes.Length));
        return bytes.AsSpan().StartsWith(header) && pixels.Length == size.BytesSize64
            ? SKImage.FromPixelCopy(size, pixels)
            : null;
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
