namespace Korvun.Client.Shell;

/// <summary>Keeps the first child active, so that children which destroy themselves take turns.</summary>
public sealed class ShowChildOneByOne : Component
{
    protected override void OnUpdate()
    {
        if (Node.Children is [var first, ..])
            first.Active = true;
    }
}
