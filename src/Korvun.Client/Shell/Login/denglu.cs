namespace Korvun.Client.Shell;

/// <summary>The login scene's own part: its guest button, which has no action and so is never shown to a player.</summary>
public sealed class @denglu(Node gusetBtn) : Component
{
    protected override void OnStart() => gusetBtn.Active = false;
}
