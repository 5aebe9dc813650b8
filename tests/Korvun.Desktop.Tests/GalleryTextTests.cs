using Korvun.Desktop.Tests.Support;

namespace Korvun.Desktop.Tests;

public sealed class GalleryTextTests
{
    [Fact]
    public void EveryPageDrawsItsTextLargeEnoughClearOfItsGroundAndOffItsNeighbours()
    {
        // The check plays each page without a window, so it needs no screen.
        using var gallery = new Executable(Executable.Gallery, null, "--check-text", "--check-contrast");
        var (exitCode, output) = gallery.AwaitOutput(TimeSpan.FromMinutes(20));

        Assert.True(exitCode == 0, $"Text to mend, as page: fault\n{output}");
        Assert.Matches(@"^\d{3} pages, 0 faults$", output.Trim());
    }
}
