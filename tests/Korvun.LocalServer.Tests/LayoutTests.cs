using System.Runtime.CompilerServices;

namespace Korvun.LocalServer.Tests;

public sealed class LayoutTests
{
    /// <summary>Folders of helpers that every test shares, which answer to no feature.</summary>
    private static readonly string[] SharedFolders = ["Support"];

    [Fact]
    public void TheTestFoldersAreTheFeatureFoldersOfTheServer()
    {
        var tests = Path.GetDirectoryName(ThisFile())!;
        var features = FoldersOf(Path.Combine(tests, "..", "..", "src", "Korvun.LocalServer"));

        string[] untested =
        [
            .. features.Where(feature =>
                !Directory.Exists(Path.Combine(tests, feature))
                || !Directory.EnumerateFiles(Path.Combine(tests, feature), "*Tests.cs").Any()
            ),
        ];
        Assert.Empty(untested);
        Assert.Empty(FoldersOf(tests).Except(features).Except(SharedFolders));
    }

    /// <summary>The folders that hold code; one that a checkout has emptied does not count.</summary>
    private static string[] FoldersOf(string folder) =>
        [
            .. Directory
                .GetDirectories(folder)
                .Where(inner => Directory.EnumerateFiles(inner, "*.cs", SearchOption.AllDirectories).Any())
                .Select(Path.GetFileName)
                .OfType<string>()
                .Order(),
        ];

    private static string ThisFile([CallerFilePath] string path = "") => path;
}
