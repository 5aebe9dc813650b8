namespace Korvun.Driver;

/// <summary>A device store with a file for each key, so that the next launch of a journey finds its values.</summary>
internal sealed class FolderStore(string folder) : IKeyValueStore
{
    public string? this[string key]
    {
        get => File.Exists(PathOf(key)) ? File.ReadAllText(PathOf(key)) : null;
        set
        {
            Directory.CreateDirectory(folder);
            File.Delete(PathOf(key));
            if (value != null)
            {
                File.WriteAllText(PathOf(key), value);
            }
        }
    }

    private string PathOf(string key) => Path.Combine(folder, Uri.EscapeDataString(key));
}
