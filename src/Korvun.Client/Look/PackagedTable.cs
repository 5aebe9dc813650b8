using System.Collections.Concurrent;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Korvun.Client.Look;

/// <summary>Reads a packaged YAML file of named entries, in the file's order.</summary>
internal static class PackagedTable
{
    // A table that was begun early, with the files it was begun from.
    private static readonly ConcurrentDictionary<string, (PackagedFiles Files, Task<object> Reading)> Begun = [];

    public static OrderedDictionary<string, T> Read<T>(string file) =>
        Begun.TryRemove(file, out var begun) && begun.Files == Host.Current.Files
            ? (OrderedDictionary<string, T>)begun.Reading.GetAwaiter().GetResult()
            : Read<T>(Host.Current.Files, file);

    /// <summary>Starts reading on a worker thread; the next <see cref="Read"/> of the same files takes the result.</summary>
    public static void Begin<T>(PackagedFiles files, string file) =>
        Begun[file] = (files, Task.Run(object () => Read<T>(files, file)));

    private static OrderedDictionary<string, T> Read<T>(PackagedFiles files, string file) =>
        new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .Build()
            .Deserialize<OrderedDictionary<string, T>>(
                files.ReadText(file) ?? throw new FileNotFoundException($"{file} is missing.")
            );
}
