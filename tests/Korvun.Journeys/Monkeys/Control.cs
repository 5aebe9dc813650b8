/*
 * Walks the active scene tree for whatever handles the pointer, giving each find a name to count
 * tries by and a spot to tap.
 */
namespace Korvun.Journeys.Monkeys;

/// <summary>Something that reacts to the pointer. Its name stays the same when its scene is built again.</summary>
internal sealed record Control(Node Node, string Name, Vector2 Spot)
{
    /// <summary>
    /// False when something else is picked at the spot, as when a dialog covers the control.
    /// </summary>
    public bool IsInReach => Input.Pick(Spot) == Node;

    public static List<Control> All()
    {
        List<Control> found = [];
        foreach (var root in Scenes.Roots)
            Collect(root, found);
        return found;
    }

    private static void Collect(Node node, List<Control> found)
    {
        if (!node.Active)
            return;

        if (node.Get<Collider>() is { Enabled: true } collider && node.GetAll<Component>().Any(TakesPointer))
        {
            var name = $"{node.Path} {node.Position.X:F0} {node.Position.Y:F0}";
            // What is typed into a text field would change its name, so its caption is left out.
            var caption = node.Get<TextField>() is null ? node.GetInChildren<Label>()?.Text : "";
            found.Add(new(node, $"{name} {caption}", node.ToWorld(collider.Area.Centre)));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], found);
    }

    private static bool TakesPointer(Component component) =>
        component is IClickHandler or IPressHandler or IDoubleClickHandler or IDragHandler;
}
