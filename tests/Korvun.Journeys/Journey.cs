using System.Diagnostics;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Korvun.Journeys;

/// <summary>Runs scripts against the game, each in a process of its own, since the client's state is process-wide.</summary>
internal static class Journey
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(12);
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>
    /// Each script is one launch of the game and its server, on the saves and settings that the one before left.
    /// Scripts can share captured variables that hold plain data, such as numbers and strings.
    /// </summary>
    public static void Run(params Action<GameDriver>[] launches)
    {
        var folder = Directory.CreateTempSubdirectory("korvun-journey-");
        try
        {
            foreach (var script in launches)
            {
                SaveCaptured(script.Target, folder.FullName);
                Launch(script.Method, folder.FullName);
                LoadCaptured(script.Target, folder.FullName);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The launched process: plays the script with the given metadata token in the given folder.</summary>
    private static int Main(string[] args)
    {
        Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        try
        {
            Play((MethodInfo)typeof(Journey).Module.ResolveMethod(int.Parse(args[0]))!, folder: args[1]);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    private static void Launch(MethodInfo script, string folder)
    {
        string[] arguments = [typeof(Journey).Assembly.Location, $"{script.MetadataToken}", folder];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            StandardErrorEncoding = Encoding.UTF8,
        };
        using var process = Process.Start(start)!;
        var complaint = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The script was still running after {Patience}.");
        }

        Assert.True(process.ExitCode == 0, $"Exit code {process.ExitCode}: {complaint.Result}");

        // What nobody logged, such as a failure before the game had its log, goes to the error stream.
        Assert.True(complaint.Result.Length == 0, $"The game wrote to its error stream:\n{complaint.Result}");
    }

    private static void Play(MethodInfo script, string folder)
    {
        var closure = script.IsStatic ? null : Activator.CreateInstance(script.DeclaringType!, nonPublic: true);
        LoadCaptured(closure, folder);
        using var game = new GameDriver(new DriverOptions { Folder = folder });
        script.CreateDelegate<Action<GameDriver>>(closure)(game);
        game.ThrowIfErrorsWereLoggedAtAll();
        SaveCaptured(closure, folder);
    }

    private static void SaveCaptured(object? closure, string folder)
    {
        foreach (var (field, file) in Captured(closure, folder))
        {
            File.WriteAllText(file, JsonSerializer.Serialize(field.GetValue(closure), field.FieldType, Json));
        }
    }

    private static void LoadCaptured(object? closure, string folder)
    {
        foreach (var (field, file) in Captured(closure, folder))
        {
            field.SetValue(closure, JsonSerializer.Deserialize(File.ReadAllText(file), field.FieldType, Json));
        }
    }

    // The compiler keeps its cached lambdas in the closure too.
    private static IEnumerable<(FieldInfo Field, string File)> Captured(object? closure, string folder) =>
        (closure?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public) ?? [])
            .Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)))
            .Select(field => (field, Path.Combine(folder, $"captured-{field.MetadataToken}.json")));
}
