/*
 * Builds the lord's plate and stores each widget whose content changes in the given UIMansion,
 * which then fills it frame by frame. The recruiting count is the exception, as UIStatisticsData
 * writes that one. Portrait and flag each return a pair: what is seen on the plate, and a hidden
 * dialog that a tap brings up.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>Builds the widgets of the status bar: the lord's plate, the sheet behind his portrait, and the flag.</summary>
internal static class LordPlate
{
    private const float StatWidth = 380;

    /// <summary>
    /// The VIP badge is returned separately because LobbyLayout turns it into the door of its
    /// entrance, although it stays inside the plate.
    /// </summary>
    public static (Node Plate, Node Vip) Build(UIMansion status)
    {
        var vip = Vip(status);
        var plate = new Node(
            "Status",
            Kit.Picture("lobby-plate").OnPainting(213, 111),
            status.LbName = Kit.Number("", TextSize.Heading)
                .Verbatim()
                .Tinted(Palette.Cream)
                .FlushLeft()
                .Sized(136, 34)
                .OnPainting(118, 93),
            vip.OnPainting(308, 93),
            Experience(status).OnPainting(236, 131),
            Strength(status).OnPainting(178, 177)
        );
        // Holding the two dialogs here makes them part of the plate, not of the layer that the
        // doors use.
        return (plate.Holding(Portrait(status)).Holding(Flag(status)), vip);
    }

    private static Node Vip(UIMansion status)
    {
        // This label starts empty and takes the level, while the other one beside it keeps the
        // fixed text VIP.
        status.LbVIP = Grade("");
        return Kit.Picture("lobby-vip").Holding(Kit.Row(Grade("VIP"), status.LbVIP).Spaced(0).At(12, 0)).Node;

        static Label Grade(string text) => Kit.Number(text, TextSize.Small).Outlined(0).Tinted(Colour.Hex(0x4d100b));
    }

    private static Gauge Experience(UIMansion status)
    {
        var bar = Kit.Bar(BarKind.Experience, 240, 28);
        // The gauge takes the fraction for its fill, while the two labels on it show the
        // experience and its maximum as numbers.
        status.SldExp = bar;
        return bar.Holding(CardParts.Ratio(status.LbExp = CardParts.Small(), status.LbExpMax = CardParts.Small()));
    }

    private static Caption Strength(UIMansion status)
    {
        var counter = Kit.Counter("火爆", width: 136).Named("Strength");
        status.LbTotalStrength = counter.Label;
        return counter;
    }

    private static IElement[] Portrait(UIMansion status)
    {
        var level = Kit.Ribbon().Spaced(0).Holding(Kit.Number("级").Tinted(Palette.Cream)).Scaled(0.92f);
        status.LbLv = level.Label;
        // The sheet has to exist before the portrait, whose tap opens it.
        var sheet = Sheet(status);
        var portrait = Kit.Portrait(LordFigure.Current, 104)
            .Named("Lord")
            .Holding(level.At(0, -46))
            .Tappable(sheet.Open);
        return [portrait.OnPainting(58, 112), sheet];
    }

    private static Dialog Sheet(UIMansion status)
    {
        // The line is 330 wide, 50 less than the divider above it, and shares its row with an
        // icon.
        var recruits = Kit.Stat("累计招募", width: StatWidth - 50);
        return Kit.Dialog(
                "主公府库",
                480,
                Holding("黄金", label => status.LbMoney = label),
                Holding("宝石", label => status.LbGold = label),
                Holding("仙石", label => status.LbPill = label),
                Holding("令牌", label => status.LbToken = label),
                Holding("点券", label => status.LbPoint = label),
                Kit.Divider(StatWidth),
                Kit.Row(Kit.Icon("头盔"), recruits.With(new UIStatisticsData(recruits.Label)))
            )
            .Hidden();
    }

    /// <summary>
    /// A property cannot be passed by reference, so the caller passes an assignment instead. It
    /// runs at once, which means that the status bar has its label before the sheet is returned.
    /// </summary>
    private static Node Holding(string currency, Action<Label> keep)
    {
        var line = Kit.Stat(currency, width: StatWidth - 50);
        keep(line.Label);
        return Kit.Row(Kit.Icon(currency), line);
    }

    private static IElement[] Flag(UIMansion status)
    {
        var rule = Kit.Paragraph(
            "旗上是当前得势的一国。该国将领的各项属性提升 5%，另外两国的将领降低 3%，群雄不受影响。",
            420
        );
        var explanation = Kit.Dialog(
                "天下大势",
                500,
                Kit.Row(Kit.Picture("魏"), Kit.Picture("蜀"), Kit.Picture("吴")).Spaced(30),
                rule
            )
            .Hidden();
        // The dialog comes first because FlagInfo needs its node; OnClose then ties the dialog's
        // closing back to info.Close.
        var info = new FlagInfo(explanation.Node);
        explanation.OnClose(info.Close);
        // The sprite starts nameless and hidden with the text in its place, until
        // UIMansion.DrawFlag swaps them once a faction is known.
        status.FlagImg = Kit.Picture("").Hidden();
        status.FlagDesc = CardParts.Small("未立旗").Upright();
        var flag = Kit.Box(56, 96, status.FlagImg, status.FlagDesc).Named("Flag").With(info).Tappable(info.Show);
        return [flag.OnPainting(402, 110), explanation];
    }
}
