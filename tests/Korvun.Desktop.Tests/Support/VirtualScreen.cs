using SkiaSharp;

namespace Korvun.Desktop.Tests.Support;

/// <summary>An X server without a monitor, whose pixels can be read and whose mouse and keys can be worked.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Executable server;

    public VirtualScreen(int width = 1400, int height = 1200)
    {
        (Width, Height) = (width, height);
        server = new(
            "Xvfb",
            null,
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder.Root
        );
        Display = $":{server.ReadLine()}";
    }

    public int Width { get; }

    public int Height { get; }

    public string Display { get; }

    public string CacheFolder => folder["cache"];

    /// <summary>Runs xdotool and gives the first line that it prints.</summary>
    public string? Do(params object[] command) => Lines(command).FirstOrDefault();

    /// <summary>Runs xdotool and gives all that it prints.</summary>
    public string[] Lines(params object[] command)
    {
        using var tool = new Executable("xdotool", this, [.. command.Select(word => $"{word}")]);
        var (_, output) = tool.AwaitOutput(Eventually.Patience);
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>The screen's memory is an XWD file, which ends with the pixels.</summary>
    public SKBitmap Grab(SKRectI area)
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = File.ReadAllBytes(folder["Xvfb_screen0"]).AsSpan(^format.BytesSize);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        using var whole = SKImage.FromPixelCopy(format, pixels);
        using var part = whole.Subset(area);
        return SKBitmap.FromImage(part);
    }

    public void Dispose()
    {
        // Only when asked politely does the server remove its socket.
        using (var kill = new Executable("sh", null, "-c", $"kill {server.Process.Id}"))
        {
            server.AwaitEnd();
        }

        server.Dispose();
        folder.Dispose();
    }
}
