namespace Korvun.Client.Screens.Lobby;

/// <summary>The painted mansion. Each feature opens its own entrance in it when it registers.</summary>
public static class LobbyScene
{
    private static readonly Dictionary<Entrance, Action<Door>> Entrances = [];
    private static readonly List<Action<Entrance, Door>> Extensions = [];
    private static readonly List<(LobbySpot Spot, Func<IElement> Build)> Widgets = [];

    /// <summary>Starts from an empty lobby, so it comes ahead of the features that add to it.</summary>
    public static void Register()
    {
        Entrances.Clear();
        Extensions.Clear();
        Widgets.Clear();
        Scenes.Register(SceneNames.Lobby, Build);
        Add(Entrance.设置, SettingsDialog.Open);
    }

    /// <summary>Shows an entrance that runs an action.</summary>
    public static void Add(Entrance entrance, Action onTap) => Add(entrance, door => door.Button.OnTap(onTap));

    /// <summary>Shows an entrance, and wires it up anew in every lobby that is built.</summary>
    public static void Add(Entrance entrance, Action<Door> wire) => Entrances[entrance] = wire;

    /// <summary>Adds something, such as a level gate or a hint, to every entrance that is shown.</summary>
    public static void Extend(Action<Entrance, Door> extend) => Extensions.Add(extend);

    public static void Place(LobbySpot spot, Func<IElement> build) => Widgets.Add((spot, build));

    private static Node Build()
    {
        var status = new UIMansion();
        var (plate, vip) = LordPlate.Build(status);
        var layout = new LobbyLayout(vip);
        var doors = Entrances.Keys.Order().ToDictionary(entrance => entrance, layout.Open);
        var marks = Marks(doors);
        Connect(status, doors);
        foreach (var (entrance, door) in doors)
        {
            Entrances[entrance](door);
            Extensions.ForEach(extend => extend(entrance, door));
        }

        status.AnnouncementObject = Spot(LobbySpot.Announcement).Hidden();
        return Kit.Page(
                LobbyPainting.Mansion,
                LobbyPainting.Life(),
                Spot(LobbySpot.Services),
                layout.Grounds,
                plate,
                Spot(LobbySpot.Stamina).OnPainting(340, 177),
                Spot(LobbySpot.Marquee).OnPainting(278, 216),
                layout.Rails,
                Spot(LobbySpot.Tip).OnPainting(320, 986),
                layout.Dialogs,
                status.AnnouncementObject
            )
            .With(new LobbyManage(), status, marks);
    }

    private static Node Spot(LobbySpot spot) =>
        new($"{spot}Spot", Widgets.Where(widget => widget.Spot == spot).Select(widget => widget.Build()));

    private static UIMainHouse Marks(Dictionary<Entrance, Door> doors)
    {
        return new UIMainHouse
        {
            TipHero = MarkOf(Entrance.将领),
            TipSignIn = MarkOf(Entrance.签到),
            TipRecruit = MarkOf(Entrance.招募),
            TipCollectPill = MarkOf(Entrance.丹房),
            TipTask = MarkOf(Entrance.任务),
            TipAchievement = MarkOf(Entrance.成就),
            TipStarsReward = MarkOf(Entrance.出征),
        };

        Node? MarkOf(Entrance entrance) => doors.GetValueOrDefault(entrance)?.AddMark();
    }

    private static void Connect(UIMansion status, Dictionary<Entrance, Door> doors)
    {
        status.LbUnreadedEmailCount = doors.GetValueOrDefault(Entrance.邮件)?.Sign.AddChild(Kit.Badge().Hidden());
        status.BtnAntiAddiction = doors.GetValueOrDefault(Entrance.防沉迷)?.Button;
    }
}
