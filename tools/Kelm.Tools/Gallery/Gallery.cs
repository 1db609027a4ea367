using System.Collections.Concurrent;
using System.Text.Json;

namespace Kelm.Tools;

/// <summary>Writes a picture of every screen. Fails on a logged error, a faulty picture or a screen left out.</summary>
internal sealed class Gallery(string folder)
{
    private readonly ConcurrentDictionary<string, bool> faults = new();
    private readonly ConcurrentDictionary<string, bool> names = new();
    private readonly GalleryCoverage coverage = new();

    /// <summary>Arguments: the folder, then optionally the start of the names of the chapters to run.</summary>
    public static int Run(string[] args)
    {
        var gallery = new Gallery(args[0]);
        var wanted = args[1..];
        var chapters = typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryChapter)))
            .Where(type => wanted is [] || wanted.Any(start => type.Name.StartsWith(start, StringComparison.OrdinalIgnoreCase)));
        Parallel.ForEach(chapters, gallery.Shoot);
        if (wanted is [])
            gallery.coverage.Gaps().ForEach(gap => gallery.Fault($"No picture shows {gap}"));

        foreach (var fault in gallery.faults.Keys.Order())
            Console.WriteLine(fault);
        Console.WriteLine($"{gallery.names.Count} pictures, {gallery.faults.Count} faults");
        return gallery.faults.IsEmpty && !gallery.names.IsEmpty ? 0 : 1;
    }

    /// <summary>A new game in which no random event or invitation gets in front of the camera.</summary>
    public static GameDriver NewGame(DriverOptions? options = null)
    {
        var game = GameDriver.NewGame(options);
        game.HoldOffPopups();
        return game;
    }

    /// <summary>Lets animations settle, then saves and checks the screen. The file is named-like-this.</summary>
    public void Take(GameDriver game, string name, double settleSeconds = 0.6)
    {
        name = JsonNamingPolicy.KebabCaseLower.ConvertName(name.Replace('_', '-'));
        if (!names.TryAdd(name, true))
            Fault($"Two pictures are named {name}");

        using (game.Host.Front.Enter())
            Input.Send(new InputEvent.PointerMoved(Screen.Size));
        // What sticks out while it moves from one frame to the next is passing through, as a floating amount or a spinning
        // reel, and is seen at rest. The last frame of the wait tells, or for a picture taken at once the frame after it.
        var frames = (int)Math.Ceiling(settleSeconds / game.FrameSeconds - 1e-6);
        game.Frames(frames - 1);
        var places = PictureChecks.Places(game);
        game.Frames(Math.Min(frames, 1));
        game.Screenshot(Path.Combine(folder, name + ".png"));
        coverage.Note(game);
        PictureChecks.Faults(game).ForEach(Fault);
        var overlaps = PictureChecks.Overlaps(game);
        if (game.WindowOverCurrent() is { } cover)
            Fault($"In {name}, {game.Views.GetCurrentViewType()} lies beneath {cover.Type}");
        if (game.UnguardedWindow() is { } window)
            Fault($"In {name}, {window} takes the second click of a double click: it carries no PressGuard");
        var overhangs = PictureChecks.Overhangs(game);
        game.Frames(frames > 0 ? 0 : 1);
        PictureChecks.Still(game, overhangs, places).ForEach(Fault);
        PictureChecks.Unflown(game, overlaps, places).ForEach(overlap => Fault($"In {name}, {overlap}"));
    }

    private void Shoot(Type chapter)
    {
        try
        {
            ((IGalleryChapter)Activator.CreateInstance(chapter)!).Shoot(this);
        }
        catch (Exception exception)
        {
            Fault($"{chapter.Name}: {exception}");
        }
    }

    private void Fault(string text) => faults[text] = true;
}
