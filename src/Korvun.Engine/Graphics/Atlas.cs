/*
 * Maps names to drawings for one atlas; a later drawing replaces an earlier one of its name, while
 * Art's table across atlases keeps the first.
 */
namespace Korvun.Engine;

/// <summary>The drawings of one folder of the art.</summary>
public sealed class Atlas(string name)
{
    private readonly Dictionary<string, Drawing> drawings = [];

    public string Name => name;

    public IReadOnlyCollection<Drawing> Drawings => drawings.Values;

    public Drawing? Find(string sprite) => drawings.GetValueOrDefault(sprite);

    internal void Add(Drawing drawing) => drawings[drawing.Name] = drawing;
}
