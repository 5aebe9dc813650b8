namespace Korvun.Gallery;

/// <summary>
/// Marks a static method that takes a <see cref="GameDriver"/> and plays until there is something to look at. One
/// method can make several pages: the arguments are passed after the driver.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class PageAttribute(string name, params object[] arguments) : Attribute
{
    public string Name => name;

    public object[] Arguments => arguments;
}
