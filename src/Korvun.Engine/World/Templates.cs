namespace Korvun.Engine;

/// <summary>The templates that code and game data ask for by a path such as "Fx/fx_coin".</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> ByPath = [];

    public static IReadOnlyCollection<string> Paths => ByPath.Keys;

    public static void Register(string path, Func<IElement> build) =>
        ByPath.Add(path, new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public static bool Has(string path) => ByPath.ContainsKey(path);

    /// <summary>Null, and a logged error, when there is no such template.</summary>
    public static Template? Find(string path)
    {
        if (!ByPath.TryGetValue(path, out var template))
        {
            Log.Error($"There is no template \"{path}\".");
        }

        return template;
    }

    internal static void Reset() => ByPath.Clear();
}
