namespace Korvun.Client.Look.Figures;

/// <summary>
/// The paper dolls of data/figures.yaml. Each character gets a portrait, a transparent square sprite of 96 design
/// pixels under the character's name, and a template "Anim/" + name. A figure has its feet at the origin, faces right
/// and is about 110 design pixels tall at scale 1. It plays "idel" until it is told otherwise.
/// </summary>
public static class Figures
{
    public const string PortraitAtlas = "Portraits";

    private const string TableFile = "data/figures.yaml";

    /// <summary>The characters of the table, in its order, without the higher ranks that share a look.</summary>
    public static IReadOnlyList<string> Names { get; private set; } = [];

    /// <summary>Lets <see cref="Register"/> find the table already read, which takes longer than opening a window.</summary>
    internal static void BeginReading(PackagedFiles files) => PackagedTable.Begin<Figure>(files, TableFile);

    /// <summary>Registers every portrait and figure, and the weapon clips as the template "UI/Animation".</summary>
    public static void Register()
    {
        var table = PackagedTable.Read<Figure>(TableFile);
        Names = [.. table.Keys];
        foreach (var (character, figure) in table)
        {
            var puppet = new Puppet(character, figure);
            foreach (var name in figure.NamesFor(character))
            {
                Art.Register(PortraitAtlas, name, Puppet.PortraitSize, puppet.DrawPortrait);
                Templates.Register($"Anim/{name}", puppet.Build);
            }
        }

        Templates.Register("UI/Animation", WeaponClips.BuildSet);
    }
}
