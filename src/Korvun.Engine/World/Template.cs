namespace Korvun.Engine;

/// <summary>A recipe for a node, which a screen holds to make its rows, cards or effects.</summary>
public sealed class Template(string name, Func<IElement> build)
{
    public string Name => name;

    /// <summary>Builds an instance, named after the template, without bringing it to life.</summary>
    public Node Build()
    {
        var node = build().Node;
        node.Name = name;
        node.LayOut();
        return node;
    }

    /// <summary>Makes an instance under a parent or, without one, at the top of the current scene.</summary>
    public Node Make(Node? parent = null) => parent is null ? Scenes.Add(Build()) : parent.AddChild(Build());
}
