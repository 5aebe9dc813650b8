namespace Korvun.Client.Screens.Lobby;

/// <summary>An entrance as it stands in the lobby that is being built.</summary>
/// <param name="Button">Takes the taps.</param>
/// <param name="Sign">The plaque or disc, which carries the marks.</param>
/// <param name="Scene">The middle of the canvas: the parent for a dialog that the entrance opens.</param>
public sealed record Door(Node Button, Node Sign, Node Scene)
{
    /// <summary>Puts a hidden notice dot on the sign.</summary>
    public Node AddMark() => Sign.AddChild(Kit.Dot().Hidden()).Node;

    /// <summary>Adds a hidden padlock which, while it is shown, takes the entrance's taps.</summary>
    public Node AddLock(Action onTap)
    {
        var padlock = Kit.Icon("锁定", 34).Anchored(Align.TopLeft, -12, 12);
        var cover = Button.AddChild(new Node("Lock").Stretched().OnTap(onTap).Hidden());
        Button.LayOut();
        var face = Kit.Box(Sign.Width, Sign.Height, padlock);
        return cover.Holding(Sign == Button ? face : face.At(Sign.X, Sign.Y));
    }
}
