using Korvun.LocalServer.Data.Reading;

namespace Korvun.LocalServer.Data;

// The step of the check that looks at the art. The server needs none, so loading leaves it out.
public sealed partial class GameData
{
    /// <summary>Every name of the data that has no sprite, figure or effect.</summary>
    public IReadOnlyList<DataError> CheckArt()
    {
        var art = new Dictionary<ArtKind, HashSet<string>>
        {
            [ArtKind.Sprite] = [.. SpriteNames()],
            [ArtKind.Figure] = [.. FigureNames()],
            [ArtKind.Effect] = [.. KeysOf("effects.yaml")],
        };
        return
        [
            .. _reader
                .ArtNeeds.Where(need => !art[need.Kind].Contains(need.Name))
                .Select(need => need.Place.ErrorHere($"no {need.Kind.ToString().ToLowerInvariant()} '{need.Name}'"))
                .Distinct(),
        ];
    }

    private IEnumerable<string> SpriteNames()
    {
        var folder = Path.Combine(_contentFolder, "art");
        return Directory
            .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Split(Path.DirectorySeparatorChar))
            .Where(steps => !steps.Any(step => step.StartsWith('_')))
            .Select(steps => Path.GetFileNameWithoutExtension(steps[^1]));
    }

    private IEnumerable<string> KeysOf(string file) => Entries(file).Select(entry => entry.Key.Text());

    // A figure also serves the higher ranks that share its look, under the names that guard levels use.
    private IEnumerable<string> FigureNames() =>
        Entries("figures.yaml")
            .SelectMany(entry =>
                Enumerable
                    .Range(1, int.TryParse(entry.Value.Optional("ranks")?.Text(), out var ranks) ? ranks : 1)
                    .Select(rank => GuardName(entry.Key.Text(), rank))
            );

    private IEnumerable<(DataNode Key, DataNode Value)> Entries(string file) =>
        new DataReader(Path.Combine(_contentFolder, "data")).Open(file).Entries;
}
