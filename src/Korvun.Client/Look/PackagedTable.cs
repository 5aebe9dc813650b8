using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Korvun.Client.Look;

/// <summary>Reads a packaged YAML file of named entries, in the file's order.</summary>
internal static class PackagedTable
{
    public static OrderedDictionary<string, T> Read<T>(string file) =>
        new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .Build()
            .Deserialize<OrderedDictionary<string, T>>(
                Host.Current.Files.ReadText(file) ?? throw new FileNotFoundException($"{file} is missing.")
            );
}
