using System.Collections.Concurrent;
using Korvun.Desktop;

namespace Korvun.Gallery;

/// <summary>Saves pages as pictures. The client's state is process-wide, so each page gets a process of its own.</summary>
internal static class Screenshots
{
    private static readonly ParallelOptions FewAtOnce = new()
    {
        MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4),
    };

    /// <summary>Gives the names of the pages that failed.</summary>
    public static async Task<IReadOnlyCollection<string>> Save(IEnumerable<Page> pages, string folder, float scale)
    {
        Directory.CreateDirectory(folder);
        var failed = new ConcurrentQueue<string>();
        await Parallel.ForEachAsync(
            pages,
            FewAtOnce,
            async (page, cancelled) =>
            {
                var file = Path.Combine(folder, $"{page.Name}.png");
                using var child = ChildProcess.Start(page.Name, "--save", file, "--scale", $"{scale}");
                var (output, errors) = (child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
                await child.WaitForExitAsync(cancelled);
                Console.Write(await output + await errors);
                if (child.ExitCode != 0)
                {
                    failed.Enqueue(page.Name);
                }
            }
        );
        return failed;
    }
}
