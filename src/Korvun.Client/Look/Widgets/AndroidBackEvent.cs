namespace Korvun.Client.Look;

/// <summary>Turns the back key into a tap on its target, unless something in front would take that tap.</summary>
public sealed class AndroidBackEvent : Component
{
    public Node? TargetObject { get; set; }

    protected override void OnUpdate()
    {
        if (
            Input.BackPressed
            && TargetObject is { ActiveInScene: true } target
            && Input.Pick(target.WorldBounds.Centre)?.IsWithin(target) == true
        )
        {
            // One press closes one thing, not also what that uncovers.
            Input.BackPressed = false;
            Input.Click(target);
        }
    }
}
