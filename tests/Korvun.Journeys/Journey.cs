using System.Reflection;
using System.Runtime.Loader;

namespace Korvun.Journeys;

/// <summary>Runs scripts against a game whose process-wide state is as fresh as in a new process.</summary>
internal static class Journey
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Each script is one launch of the game and its server, on the saves and settings that the one before left.
    /// Scripts can share captured variables of framework types, such as numbers and strings.
    /// </summary>
    public static void Run(params Action<GameDriver>[] launches)
    {
        var folder = Directory.CreateTempSubdirectory("korvun-journey-");
        try
        {
            foreach (var script in launches)
            {
                RunInFreshContext(script, folder.FullName);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void RunInFreshContext(Action<GameDriver> script, string folder)
    {
        var context = new GameContext();
        var module = context.LoadFromAssemblyName(typeof(Journey).Assembly.GetName()).ManifestModule;
        var method = module.ResolveMethod(script.Method.MetadataToken)!;
        var closure = script.Target is null ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        var play = module.ResolveMethod(((Delegate)Play).Method.MetadataToken)!;
        CopyFields(script.Target, closure);
        play.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [method, closure, folder], null);
        CopyFields(closure, script.Target);
        context.Unload();
    }

    private static void Play(MethodInfo script, object? closure, string folder)
    {
        using var game = new GameDriver(new DriverOptions { Folder = folder });
        script.CreateDelegate<Action<GameDriver>>(closure)(game);
        game.ThrowIfErrorsWereLogged();
    }

    private static void CopyFields(object? from, object? to)
    {
        foreach (var field in from?.GetType().GetFields(AnyField) ?? [])
        {
            var twin = to!.GetType().GetField(field.Name, AnyField)!;
            var value = field.GetValue(from);
            twin.SetValue(to, twin.FieldType.IsEnum ? Enum.Parse(twin.FieldType, $"{value}") : value);
        }
    }

    /// <summary>Loads the game's assemblies anew and shares all others.</summary>
    private sealed class GameContext() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name?.StartsWith("Korvun.", StringComparison.Ordinal) == true
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
                : null;
    }
}
