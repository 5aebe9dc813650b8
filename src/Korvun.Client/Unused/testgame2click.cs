namespace Korvun.Client.Shell;

/// <summary>For trying a scene out: a click replays a movement and shows or hides a picture.</summary>
public sealed class testgame2click(PositionTween ase, Sprite head1) : Component, IClickHandler
{
    public void OnClick()
    {
        ase.Restart();
        head1.Enabled = !head1.Enabled;
    }
}
