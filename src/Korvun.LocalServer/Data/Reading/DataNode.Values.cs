using System.Globalization;
using System.Numerics;
using YamlDotNet.RepresentationModel;

namespace Korvun.LocalServer.Data.Reading;

// Reading a node as one value.
internal sealed partial class DataNode
{
    // The wire's reward strings, layouts and story lines are split at these.
    private const string Separators = "X,.$#%:)";

    public string Text() => As<YamlScalarNode>("a single value")?.Value ?? "";

    /// <summary>A text that can travel inside the wire's joined strings.</summary>
    public string Name()
    {
        var name = Text();
        Require(name != "" && !name.Any(Separators.Contains), $"'{name}' must be a name without any of {Separators}");
        return name;
    }

    /// <summary>A number within the limits given, or else within those of its type.</summary>
    public T Number<T>(T? min = null, T? max = null)
        where T : struct, INumber<T>, IMinMaxValue<T>
    {
        var (low, high) = (min ?? T.MinValue, max ?? T.MaxValue);
        if (T.TryParse(Text(), CultureInfo.InvariantCulture, out var number) && number >= low && number <= high)
            return number;
        Fail($"expected a number from {low} to {high}, found '{Text()}'");
        return T.Clamp(T.One, low, high);
    }

    public bool Flag()
    {
        Require(Text() is "true" or "false", $"expected true or false, found '{Text()}'");
        return Text() == "true";
    }

    /// <summary>A member of an enumeration by its name; any member unless some are given.</summary>
    public T Choice<T>(params IReadOnlyList<T> allowed)
        where T : struct, Enum => OneOf(allowed.Count > 0 ? allowed : Enum.GetValues<T>());

    public T OneOf<T>(IReadOnlyList<T> allowed)
        where T : notnull
    {
        var text = Text();
        foreach (var choice in allowed)
        {
            if (choice.ToString() == text)
                return choice;
        }
        Fail($"'{text}' is not one of {string.Join(' ', allowed)}");
        return allowed[0];
    }

    /// <summary>The entry of another table that this node names.</summary>
    public T? Find<T>(IReadOnlyDictionary<string, T> table, string what)
        where T : class
    {
        Require(table.TryGetValue(Text(), out var entry), $"unknown {what} '{Text()}'");
        return entry;
    }

    /// <summary>The text of this node, which must name an entry of another table.</summary>
    public string NameIn<T>(IReadOnlyDictionary<string, T> table, string what)
        where T : class
    {
        Find(table, what);
        return Text();
    }

    /// <summary>Notes for the art check that a name, by default this node's text, needs art.</summary>
    public string Needs(ArtKind kind, string? name = null)
    {
        name ??= Text();
        _reader.ArtNeeds.Add((kind, name, this));
        return name;
    }
}
