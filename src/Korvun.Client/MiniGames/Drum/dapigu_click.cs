namespace Korvun.Client.MiniGames;

/// <summary>The drum: a tap makes it jump, changes the onlooker's face and counts as a beat.</summary>
public sealed class dapigu_click(PositionTween ase, Sprite head1, dapigu_ctl mother) : Component, IClickHandler
{
    /// <summary>The swings of the drumsticks, which take turns.</summary>
    public required IReadOnlyList<Tween> Swings { get; init; }

    public void OnClick()
    {
        ase.Restart();
        head1.Node.Active = !head1.Node.Active;
        Swings[mother.HitTimes % Swings.Count].Restart();
        Node.AddChild(Fx.Ring(Palette.Gold, size: 2.6f).Faded(0.3f));
        Sounds.Drum.Play();
        mother.AddTimes();
    }
}
