/*
 * Writes to a save store in a temporary folder and watches its files on disk from outside. One
 * test waits for the log to be copied into the main file and reads all documents back, the other
 * writes until the log gets shorter.
 */
using Korvun.LocalServer.Storage;

namespace Korvun.LocalServer.Tests.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("korvun-store-").FullName;

    [Fact]
    public void AnOpenStoreCopiesItsLogIntoTheFileAndKeepsEveryDocument()
    {
        var file = new FileInfo(Path.Combine(_folder, SaveStore.FileName));
        var documents = Enumerable
            .Range(0, 300)
            .Select(number => ($"{number}", $"{number}{new string('x', 5000)}"))
            .ToList();
        using (var store = SaveStore.Open(_folder))
        {
            var before = Length(file);
            documents.ForEach(document => store.Write([(SaveKind.Lord, document.Item1, document.Item2)]));

            // Commits go to the log alone, so only a checkpoint while the store is open can grow the file.
            var deadline = DateTime.UtcNow.AddSeconds(10);
            // The copying happens apart from the writes, so the test polls for up to ten seconds.
            while (Length(file) == before && DateTime.UtcNow < deadline)
                Thread.Sleep(20);
            Assert.NotEqual(before, Length(file));
        }

        // The first store is closed by now, so the documents come from what is on disk.
        using var reopened = SaveStore.Open(_folder);
        Assert.All(documents, document => Assert.Equal(document.Item2, reopened.Read(SaveKind.Lord, document.Item1)));
    }

    [Fact]
    public void SteadyWritingStartsTheLogAgain()
    {
        var log = new FileInfo(Path.Combine(_folder, SaveStore.FileName + "-wal"));
        var json = new string('x', 20_000);
        using var store = SaveStore.Open(_folder);
        var (longest, isCutBack) = (0L, false);

        // Far more than the log may hold, written without a pause.
        for (var number = 0; number < 3000 && !isCutBack; number++)
        {
            // Reuses 50 keys, so the log grows by rewriting while the number of documents stays
            // small.
            store.Write([(SaveKind.Lord, $"{number % 50}", $"{number}{json}")]);
            var length = Length(log);
            (longest, isCutBack) = (Math.Max(longest, length), length < longest);
        }

        Assert.True(isCutBack, $"the log grew to {longest} bytes");
    }

    /// <summary>
    /// Runs after the tests' using blocks have closed the store, so no file in the folder is still
    /// held open.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static long Length(FileInfo file)
    {
        // FileInfo remembers the length it read first, so without a refresh the growth would never
        // show.
        file.Refresh();
        return file.Length;
    }
}
