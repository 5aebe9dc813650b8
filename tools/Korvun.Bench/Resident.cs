/*
 * Explains the process's memory in two lines: the collector's own figures, and the mappings with
 * the most resident memory. ByMapping sums the kernel's map listing by name, and Explain sorts the
 * sums and shows the twelve largest. Where that listing does not exist, only the first line is
 * written.
 */
namespace Korvun.Bench;

/// <summary>Where a process's resident memory lies: in which mappings, and how much of it the collector holds.</summary>
internal static class Resident
{
    private const int Shown = 12;
    private const string Maps = "/proc/self/smaps";

    public static void Explain()
    {
        var info = GC.GetGCMemoryInfo();
        Figure.Explain(
            $"collected heap {Megabytes(info.HeapSizeBytes):0.0} MB, committed {Megabytes(info.TotalCommittedBytes):0.0} MB, "
                + $"collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}, "
                + $"{Environment.ProcessorCount} cores, "
                + $"{System.Runtime.JitInfo.GetCompiledMethodCount():0} methods compiled at run time"
        );
        if (File.Exists(Maps))
        {
            var largest = ByMapping().OrderByDescending(entry => entry.Value).Take(Shown);
            Figure.Explain(
                $"resident MB: {string.Join(", ", largest.Select(entry => $"{entry.Key} {entry.Value:0.0}"))}"
            );
        }
    }

    /// <summary>Anonymous mappings count together; a file's by its name.</summary>
    private static Dictionary<string, double> ByMapping()
    {
        var sums = new Dictionary<string, double>();
        var name = "";
        foreach (var line in File.ReadLines(Maps))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A mapping's header has an address range, four more fields and perhaps a path:
            // "7f10-7f20 r-xp 0 08:01 99 /lib/libc.so" gives libc.so, and without the path
            // "anonymous". The name holds for the field lines that follow, until the next header.
            if (words is [var range, _, _, _, _, ..] && range.Contains('-') && !range.EndsWith(':'))
            {
                name = words.Length > 5 ? Path.GetFileName(words[5]) : "anonymous";
            }
            else if (words is ["Rss:", var kilobytes, "kB"])
            {
                // A library has several mappings, so their sizes add up: 2048 kB and 512 kB make
                // 2.5 MB.
                sums[name] = sums.GetValueOrDefault(name) + (double.Parse(kilobytes) / 1024);
            }
        }

        return sums;
    }

    private static double Megabytes(long bytes) => bytes / (double)(1 << 20);
}
