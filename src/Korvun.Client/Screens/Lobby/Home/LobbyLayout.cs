/*
 * Builds the lobby's buttons on demand and returns each as a Door with its tap target, its sign
 * and the parent for its dialogs. LobbyScene calls Open for each registered entrance in enum
 * order, so that order decides the sequence along a rail. Plaques on buildings go into Grounds,
 * while round buttons and the march button go into Rails. LobbyScene then stacks Grounds, Rails
 * and Dialogs in that order, with the dialogs last.
 */
using System.Diagnostics;

namespace Korvun.Client.Screens.Lobby;

/// <summary>Where every entrance stands: a plaque on a painted building, or a round button on one of the rails.</summary>
internal sealed class LobbyLayout
{
    /// <summary>
    /// Shared by the buttons of all five rails.
    /// </summary>
    private const float DiscSize = 62;

    /// <summary>
    /// Built and placed by LordPlate; it is kept here only so that Open can hand it out as a door.
    /// </summary>
    private readonly Node vip;
    private readonly Node top = Kit.Row().Spaced(4).Anchored(Align.TopRight, -78, -64);
    private readonly Node side = Kit.Column().Spaced(17).Anchored(Align.TopRight, -12, -64);
    private readonly Node offers = Kit.Row().Spaced(12).Anchored(Align.TopLeft, 12, -240);
    private readonly Node footLeft = Kit.Row().Spaced(16).Anchored(Align.BottomLeft, 14, 26);
    private readonly Node footRight = Kit.Row().Spaced(16).Anchored(Align.BottomRight, -14, 26);

    public LobbyLayout(Node vip)
    {
        this.vip = vip;
        // The box spans the whole canvas, so the anchored offsets of the rails count from the
        // canvas's own edges and corners.
        Rails = Kit.Box(Canvas.Width, Canvas.Height, top, side, offers, footLeft, footRight).Named("Rails");
    }

    public Node Grounds { get; } = new("Grounds");

    public Node Rails { get; }

    public Node Dialogs { get; } = new("Dialogs");

    /// <summary>
    /// Builds new nodes on each call, except for VIP, so a second call for the same entrance would
    /// put a second button on the screen.
    /// </summary>
    public Door Open(Entrance entrance)
    {
        var name = $"{entrance}";
        // For a building, OnPainting gives the centre of the plaque, and the four numbers after it
        // are the left, upper, right and lower edges of the tap area.
        var (button, sign) = entrance switch
        {
            Entrance.将领 => Building(Kit.Plaque(name).OnPainting(320, 476), 204, 380, 440, 586),
            Entrance.招募 => Building(Kit.UprightPlaque(name).OnPainting(190, 738), 20, 600, 214, 786),
            Entrance.兵器坊 => Building(Kit.Plaque(name).OnPainting(548, 672), 456, 630, 636, 784),
            Entrance.丹房 => Building(Kit.UprightPlaque(name).OnPainting(590, 540), 452, 462, 616, 616),
            Entrance.魂殿 => Building(Kit.UprightPlaque(name).OnPainting(70, 384), 46, 336, 196, 452),
            Entrance.斗将 => Building(Kit.Plaque(name).OnPainting(320, 764), 226, 622, 416, 790),
            Entrance.矿洞 => Building(Kit.UprightPlaque(name).OnPainting(140, 528), 0, 460, 166, 592),
            Entrance.布防 => Building(Kit.UprightPlaque(name).OnPainting(160, 906), 30, 820, 186, 1016),
            Entrance.征战 => Building(Kit.Plaque(name).OnPainting(320, 918), 212, 816, 428, 1018),
            Entrance.地牢 => Building(Kit.UprightPlaque(name).OnPainting(606, 984), 456, 936, 632, 1030),
            Entrance.游艺 => Building(Kit.UprightPlaque(name).OnPainting(482, 856), 456, 808, 630, 926),
            Entrance.出征 => March(),
            Entrance.背包 => Disc(footLeft, "木宝箱"),
            Entrance.合成 => Disc(footLeft, "碎片"),
            Entrance.讨伐 => Disc(footRight, "对战"),
            Entrance.主公技 => Disc(footRight, "兵书"),
            Entrance.邮件 or Entrance.签到 or Entrance.任务 or Entrance.成就 or Entrance.好友 => Disc(side, name),
            Entrance.聊天 or Entrance.设置 => Disc(top, name),
            Entrance.商城 or Entrance.礼包 or Entrance.公告 => Disc(offers, name),
            Entrance.福利 => Disc(offers, "一袋宝石"),
            Entrance.摇钱树 => Disc(offers, "lobby-money-tree"),
            Entrance.防沉迷 => Disc(offers, "沙漏"),
            Entrance.VIP => (vip, vip),
            _ => throw new UnreachableException(),
        };
        // The caption becomes the node's name here, for the plate's VIP node as well.
        return new Door(button.Named(name).Tappable(), sign, Dialogs);

        (Node, Node) Disc(Node rail, string icon)
        {
            var disc = rail.AddChild(Kit.RoundButton(icon, size: DiscSize, caption: name)).Node;
            // Button and sign are one node, which Door.AddLock checks for so that it does not
            // shift the padlock's face.
            return (disc, disc);
        }
    }

    /// <summary>The whole building takes the taps. Its edges are in the painting's coordinates.</summary>
    private (Node, Node) Building(Caption plaque, float left, float upper, float right, float lower)
    {
        // For 将领 the edges 204, 380, 440 and 586 give a box of 236 x 206 centred on (322, 483).
        var building = Kit.Box(right - left, lower - upper, plaque).OnPainting((left + right) / 2, (upper + lower) / 2);
        // The plaque was placed from the canvas's centre but becomes a child of the building, so
        // the building's position is taken off. For 将领, (320, 476) less (322, 483) leaves (-2, 7),
        // as y points up on the canvas. Without this the offset would count twice.
        plaque.Node.Position -= building.Position;
        return (Grounds.AddChild(building), plaque.Node);
    }

    /// <summary>
    /// Glow and wings are decoration beside the button in one group, so only the button takes taps
    /// and carries marks.
    /// </summary>
    private (Node, Node) March()
    {
        var button = Kit.Button("出征").Sized(236, 88);
        button.Label.Scaled(1.25f);
        var breath = new AlphaTween
        {
            From = 0.9f,
            To = 0.35f,
            Duration = 1.4f,
            Style = TweenStyle.PingPong,
            Ease = Ease.InOut,
        };
        var glow = Kit.Glow(420).With(breath);
        // Flattens the glow to 42% of its height, at full width.
        glow.Node.Scale = new Vector2(1, 0.42f);
        Rails.AddChild(
            new Node("March", glow, Wing().At(134, 0), Wing().Mirrored().At(-134, 0), button).OnPainting(320, 1076)
        );
        return (button.Node, button.Node);

        static Sprite Wing() => Kit.Picture("lobby-wing");
    }
}
