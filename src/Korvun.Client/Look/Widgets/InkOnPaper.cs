namespace Korvun.Client.Look;

/// <summary>Darkens a light label that turns out to stand on paper, unless it was given a colour or an outline.</summary>
internal sealed class InkOnPaper(Colour ink) : Component
{
    private Colour built;

    protected override void OnAttach() => built = Node.Require<Label>().Colour;

    protected override void OnStart()
    {
        var label = Node.Require<Label>();
        if (label.Colour == built && label.Style.Outline == 0 && Node.GetInParents<Surface>() is { IsPaper: true })
        {
            label.Colour = ink;
        }

        Enabled = false;
    }
}
