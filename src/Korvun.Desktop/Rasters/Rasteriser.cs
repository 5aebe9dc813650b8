using System.Collections.Concurrent;

namespace Korvun.Desktop.Rasters;

/// <summary>Makes pixels on worker threads. Whatever a frame waits for goes before warming the cache.</summary>
internal sealed class Rasteriser : IDisposable
{
    private const long CacheBytes = 512L << 20;

    // All cores but one on a small machine, and half of them on a large one, so that the window, its driver and the
    // system keep theirs while a new scene comes in.
    private const int MostWorkers = 8;
    private const int MostWorkersOfAllButOne = 4;
    private static readonly TimeSpan WarmingDelay = TimeSpan.FromSeconds(2);

    private readonly SystemFont font;
    private readonly RasterCache cache;
    private readonly BlockingCollection<(Subject Subject, float Zoom)> orders = [];
    private readonly BlockingCollection<Result> results = [];
    private readonly Thread[] workers;
    private CancellationTokenSource warming = new();

    public Rasteriser(SystemFont font, RasterCache cache)
    {
        (this.font, this.cache) = (font, cache);
        workers = [.. Enumerable.Range(0, WorkerCount(Environment.ProcessorCount)).Select(_ => Start(Work))];
        Start(Prime);
    }

    /// <summary>How many orders have not been taken back yet.</summary>
    public int Outstanding { get; private set; }

    public void Order(Subject subject, float zoom)
    {
        Outstanding++;
        orders.Add((subject, zoom));
    }

    /// <summary>The next finished order; null if there is none within the time.</summary>
    public Result? Take(TimeSpan patience)
    {
        if (Outstanding == 0 || !results.TryTake(out var result, patience))
        {
            return null;
        }

        Outstanding--;
        return result;
    }

    /// <summary>Fills the cache at leisure, in place of any earlier warming.</summary>
    public void Warm(Drawing[] drawings, float zoom)
    {
        warming.Cancel();
        warming = new();
        var cancelled = warming.Token;
        Task.Delay(WarmingDelay, cancelled)
            .ContinueWith(_ => Start(() => Warm(drawings, zoom, cancelled)), TaskContinuationOptions.NotOnCanceled);
    }

    public void Dispose()
    {
        warming.Cancel();
        orders.CompleteAdding();
        Array.ForEach(workers, worker => worker.Join());
        while (results.TryTake(out var result))
        {
            result.Pixels?.Dispose();
        }
    }

    private static int WorkerCount(int cores) =>
        Math.Clamp(Math.Max(Math.Min(cores - 1, MostWorkersOfAllButOne), cores / 2), 1, MostWorkers);

    private static Thread Start(ThreadStart work)
    {
        var thread = new Thread(work) { IsBackground = true, Name = nameof(Rasteriser) };
        thread.Start();
        return thread;
    }

    /// <summary>
    /// Makes a throwaway raster of each kind while the window opens, since the first of each loads libraries and
    /// tables that every worker would otherwise wait for together, with the first screen waiting on them.
    /// </summary>
    private void Prime()
    {
        try
        {
            RasterCache.Prime();
            font.Rasterise(new Glyph('国', Size: 24, Bold: true, Outline: 1), zoom: 1).Dispose();
        }
        catch (Exception)
        {
            // A fault here shows again, and is reported, with the first real raster.
        }
    }

    private void Work()
    {
        foreach (var (subject, zoom) in orders.GetConsumingEnumerable())
        {
            try
            {
                results.Add(new Result(subject, zoom, Make(subject, zoom), null));
            }
            catch (Exception exception)
            {
                results.Add(new Result(subject, zoom, null, exception));
            }
        }
    }

    private Pixels Make(Subject subject, float zoom)
    {
        var pixels = subject.Drawing is { } drawing ? cache.Get(drawing, zoom) : font.Rasterise(subject.Glyph, zoom);
        if (subject.Grey)
        {
            pixels.RemoveColours();
        }

        return pixels;
    }

    private void Warm(Drawing[] drawings, float zoom, CancellationToken cancelled)
    {
        cache.Trim(CacheBytes);
        foreach (var drawing in drawings.TakeWhile(_ => !cancelled.IsCancellationRequested))
        {
            SpinWait.SpinUntil(() => Outstanding == 0, WarmingDelay);
            try
            {
                cache.Warm(drawing, zoom);
            }
            catch (Exception)
            {
                // A faulty drawing is reported when a screen shows it.
            }
        }
    }

    /// <summary>The pixels of an order, or else why there are none.</summary>
    internal sealed record Result(Subject Subject, float Zoom, Pixels? Pixels, Exception? Fault);
}
