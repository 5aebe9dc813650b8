namespace Korvun.Client.Shell;

/// <summary>Activates one of the given nodes, chosen at random, when it starts.</summary>
public sealed class ShowChildRandom(IReadOnlyList<Node> children) : Component
{
    protected override void OnStart()
    {
        if (children.Count > 0)
            children[Dice.Range(0, children.Count)].Active = true;
    }
}
