using System.Collections.Concurrent;

namespace Kelm.Tools;

/// <summary>Writes a picture of every screen, and fails on a logged error, a missing sprite or a label that does not fit.</summary>
internal sealed class Gallery(string folder)
{
    private readonly ConcurrentDictionary<string, bool> faults = new();
    private int taken;

    /// <summary>Arguments: the folder, then optionally the start of the names of the chapters to run.</summary>
    public static int Run(string[] args)
    {
        var gallery = new Gallery(args[0]);
        var chapters = typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryChapter)))
            .Where(type => args.Length < 2 || args.Skip(1).Any(start => type.Name.StartsWith(start, StringComparison.OrdinalIgnoreCase)));
        Parallel.ForEach(chapters, gallery.Shoot);

        foreach (string fault in gallery.faults.Keys.Order())
            Console.WriteLine(fault);
        Console.WriteLine($"{gallery.taken} pictures, {gallery.faults.Count} faults");
        return gallery.faults.IsEmpty && gallery.taken > 0 ? 0 : 1;
    }

    /// <summary>Lets animations settle, then saves and checks the screen.</summary>
    public void Take(GameDriver game, string name, double settleSeconds = 0.6)
    {
        using (game.Host.Front.Enter())
            Input.Send(new InputEvent.PointerMoved(Screen.Size));
        game.Wait(settleSeconds);
        game.Screenshot(Path.Combine(folder, name + ".png"));
        Interlocked.Increment(ref taken);

        foreach (var problem in game.Problems.Where(entry => entry.Message.StartsWith("Missing ", StringComparison.Ordinal)))
            Fault(problem.Message);
        using var scope = game.Host.Front.Enter();
        foreach (var label in Stage.FindAll<Label>().Where(label => label.IsLive && !label.Fits))
            Fault($"\"{RichTextReader.Strip(label.Text).ReplaceLineEndings(" ")}\" does not fit {label.Node} {label.Node.Rect.Size}");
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
