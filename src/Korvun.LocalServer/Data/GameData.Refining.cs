/*
 * Loads how many attributes a refining rolls and the percent range of each attribute.
 */
namespace Korvun.LocalServer.Data;

// What refining (洗练) can bring.
public sealed partial class GameData
{
    private const string RefiningFile = "refining.yaml";

    /// <summary>How many attributes one refining rolls.</summary>
    public Interval RefinedLines => ReadInterval(_reader.Open(RefiningFile)["lines"]);

    /// <summary>
    /// Each key must be one of BaseCharacter.AttributeTypes, and its value a pair of bounds for
    /// ReadInterval.
    /// </summary>
    public IReadOnlyList<(BaseCharacter.ATTI_TYPE Attribute, Interval Percent)> RefinedAttributes =>
        field ??= [
            .. _reader
                .Open(RefiningFile)["attributes"]
                .Entries.Select(entry => (entry.Key.Choice(BaseCharacter.AttributeTypes), ReadInterval(entry.Value))),
        ];
}
