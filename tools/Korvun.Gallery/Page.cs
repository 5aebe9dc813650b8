/*
 * Finds pages by reflection: All scans this assembly's types for static methods marked with
 * PageAttribute, and Of turns each mark into a script that calls its method.
 */
using System.Reflection;

namespace Korvun.Gallery;

/// <summary>A named script that leads to one scene or panel.</summary>
internal sealed record Page(string Name, Action<GameDriver> Play)
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IReadOnlyList<Page> All { get; } =
    [
        .. typeof(Page)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(AnyStatic))
            .SelectMany(method => method.GetCustomAttributes<PageAttribute>().Select(mark => Of(method, mark)))
            .OrderBy(page => page.Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Exceptions come through unwrapped, so a driver failure keeps its own type. Arguments that
    /// don't fit the method fail only when the page is played.
    /// </summary>
    private static Page Of(MethodInfo method, PageAttribute mark) =>
        new(
            mark.Name,
            game => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [game, .. mark.Arguments], null)
        );
}
