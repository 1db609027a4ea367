using System.Diagnostics;

namespace Kelm.Engine;

/// <summary>Pictures and panels rasterised once per size, since replaying vectors costs ten times as much.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long WindowsKept = 6;
    private const int LargePixels = 10_000;

    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(0.5);

    private readonly Dictionary<RasterRecipe, Raster> rasters = [];
    private readonly Dictionary<RasterRecipe, Task<Raster>> underway = [];
    private readonly Dictionary<Sprite, Raster> latest = [];
    private TimeSpan spent;
    private bool mayDefer;
    private long frame;
    private long bytes;

    /// <summary>Null for what is deferred, unless it is a sprite that was made before in another size or colour.</summary>
    public Raster? Of(in RasterRecipe recipe)
    {
        if (recipe is not { Width: > 0, Height: > 0 })
            return null;

        var raster = rasters.GetValueOrDefault(recipe) ?? Make(recipe);
        if (raster is null && recipe.Source is Sprite sprite)
            raster = latest.GetValueOrDefault(sprite);
        raster?.Used = frame;
        return raster;
    }

    /// <summary>Takes in what was deferred; while over budget, drops what was drawn longest ago and is off the screen.</summary>
    /// <param name="mayDefer">
    /// Leaves what would hold the frame up for later: a sprite to another thread, text to the next frame.
    /// </param>
    public void BeginFrame(int windowPixels, bool mayDefer)
    {
        foreach (var (recipe, task) in underway)
        {
            if (task.IsCompleted && underway.Remove(recipe))
                Keep(recipe, task.Result);
        }

        var budget = WindowsKept * windowPixels * sizeof(uint);
        if (bytes > budget && frame % 16 == 0)
            Drop(downTo: budget * 3 / 4, usedBefore: frame);
        (frame, spent, this.mayDefer) = (frame + 1, default, mayDefer);
    }

    // Without the sorting of a drop, whose code is compiled on first use: a renderer is dropped while the game launches.
    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
        bytes = 0;
        rasters.Clear();
        latest.Clear();
        underway.Clear();
    }

    // With a charge for the bookkeeping, so that small ones cannot pile up by the ten thousand.
    private static int CostOf(Raster raster) => raster.Pixels.Length * sizeof(uint) + 4096;

    private Raster? Make(RasterRecipe recipe)
    {
        var isOutOfTime = mayDefer && spent > TimePerFrame;
        if (underway.ContainsKey(recipe) || (isOutOfTime && recipe.Source is TextRun))
            return null;
        if (mayDefer && recipe.Source is Sprite sprite
            && (isOutOfTime || recipe.Width * recipe.Height > LargePixels || !latest.ContainsKey(sprite)))
        {
            underway[recipe] = Task.Run(recipe.Make);
            return null;
        }

        var start = Stopwatch.GetTimestamp();
        var raster = Keep(recipe, recipe.Make());
        spent += Stopwatch.GetElapsedTime(start);
        return raster;
    }

    private Raster Keep(RasterRecipe recipe, Raster raster)
    {
        (rasters[recipe], raster.Used, raster.Recipe) = (raster, frame, recipe);
        if (recipe.Source is Sprite sprite)
            latest[sprite] = raster;
        bytes += CostOf(raster);
        return raster;
    }

    // Sorted as a list of rasters, whose code is shared with every list of objects: a query over the pairs would be
    // compiled the first time the budget is reached, in the middle of play.
    private void Drop(long downTo, long usedBefore)
    {
        var byAge = new List<Raster>(rasters.Values);
        byAge.Sort(static (one, other) => one.Used.CompareTo(other.Used));
        foreach (var raster in byAge)
        {
            if (bytes <= downTo || raster.Used >= usedBefore)
                break;
            if (raster.Recipe.Source is Sprite sprite && latest.GetValueOrDefault(sprite) == raster)
                latest.Remove(sprite);
            bytes -= CostOf(raster);
            raster.Dispose();
            rasters.Remove(raster.Recipe);
        }
    }
}
