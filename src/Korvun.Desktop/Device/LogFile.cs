namespace Korvun.Desktop.Device;

/// <summary>
/// "korvun.log" in the data folder. An error that recurs, as one in an update does every frame, is written only the
/// 1st, 10th, 100th… time, and a full file becomes "korvun.log.old". Any thread may write.
/// </summary>
internal sealed class LogFile(string folder, TimeProvider time)
{
    private const int MostBytes = 1 << 20;
    private const int MostErrorsCounted = 1000;

    private readonly string path = Path.Combine(folder, "korvun.log");
    private readonly Dictionary<string, long> errorCounts = [];
    private readonly Lock gate = new();

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            var count = level == LogLevel.Error ? Count(message) : 1;
            if (double.IsInteger(Math.Log10(count)))
            {
                Append(
                    $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level}{(count > 1 ? $" ({count} times)" : "")}: {message}"
                );
            }
        }
    }

    private long Count(string error)
    {
        if (errorCounts.Count > MostErrorsCounted)
        {
            errorCounts.Clear();
        }

        return errorCounts[error] = errorCounts.GetValueOrDefault(error) + 1;
    }

    private void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MostBytes })
            {
                File.Move(path, $"{path}.old", overwrite: true);
            }

            File.AppendAllLines(path, [line]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(line);
        }
    }
}
