/*
 * Lays out the day-boss screen and wires it to a DayBoss component. Build first makes the
 * component with the parts that it will write to, then places those same parts in two pages, one
 * for the boss and one for the ranking. Both pages are stretched over the same area, and the
 * component switches between them by their Active flags. The component joins the finished screen
 * last.
 */
namespace Korvun.Client.Battle;

/// <summary>The day's boss on his altar, over the bar of gifts; or, in their place, the ranking.</summary>
internal static class DayBossScene
{
    /// <summary>
    /// Entries of the ranking past this place are not shown.
    /// </summary>
    private const int RankRows = 20;
    private const float BarWidth = 520;

    public static Node Build()
    {
        var (title, rankTitle) = (Kit.TitlePlaque("", 72), Kit.TitlePlaque("", 52));
        var screen = new DayBoss
        {
            BossNameText = title.Label,
            BossNameRankText = rankTitle.Label,
            MaxDamage = Kit.Heading(),
            BossAnchor = new Node("Anchor").Scaled(3.1f),
            Gifts = [.. DayBoss.Marks.Select(_ => Gift())],
            slider = Kit.Bar(BarKind.Danger, BarWidth, 28),
            BossObj = Kit.Column(),
            RankObj = Kit.Column(),
            bossRankItems = [.. Enumerable.Range(1, RankRows).Select(place => RankItem.Numbered(place, "宝剑"))],
            MyRankItems = RankItem.Own("宝剑"),
        };
        screen.BossObj.Holding(
            Altar(screen.BossAnchor).Anchored(Align.Centre, 0, 30),
            Kit.Spacer(),
            title,
            Standing(screen),
            Buttons(screen)
        );
        var rows = Kit.List(Kit.BodyWidth, 0).Growing();
        rows.Fill(screen.bossRankItems);
        screen.RankObj.Holding(rankTitle, rows, screen.MyRankItems, Kit.Secondary("返回", screen.CloseRank));

        var content = new Node("Pages", screen.BossObj.Stretched(), screen.RankObj.Stretched());
        return Kit.Screen("每日考验", GoBack, content, "race-boss-peak", topBar: false).With(screen);

        // Back leads from the ranking to the boss, and from the boss out of the screen.
        void GoBack()
        {
            if (screen.RankObj.Active)
                screen.CloseRank();
            else
                DayBoss.Close();
        }
    }

    /// <summary>
    /// Later children lie in front, so the glow is behind the figure and the embers before it.
    /// </summary>
    private static Node Altar(Node figure) =>
        new Node("Altar", Kit.Glow(560, Palette.Vermilion).At(0, 160), figure, TitleArt.Embers(420, 200).At(0, 60));

    private static DayBoss.GiftSlot Gift() =>
        new(Kit.Text("", TextSize.Small).Bold(), CardParts.Small(), Kit.Icon("礼包", 62).Node);

    private static Node Standing(DayBoss screen)
    {
        // Shares run from 0 to 1 while places count from the bar's middle: 0.16 gives -0.34 * 520
        // = -176.8, and 1 gives 260, the right end. The slider must keep the same BarWidth, or the
        // marks would part from its fill.
        var marks = screen.Gifts.Zip(DayBoss.Marks, (gift, share) => Mark(gift).At((share - 0.5f) * BarWidth, 0));
        // Bar and marks are shifted as one, which keeps them in line.
        var track = new Node("Track", [screen.slider, .. marks]).At(-16, -36);
        return Kit.Lacquer(screen.MaxDamage, Kit.Box(BarWidth, 168, track), Kit.Note("今日最高伤害达到刻度，即得宝石"))
            .Spaced(4)
            .Sized(Kit.BodyWidth);
    }

    // The tick lies under the gift, and shows once that is gone.
    private static Node Mark(DayBoss.GiftSlot slot) =>
        new(
            "Mark",
            Kit.Icon("kit-knob", 32),
            Kit.Icon(Kit.FrameOf(5), 76).Holding(Kit.Icon("kit-tick", 36), slot.Gift).At(0, 76),
            Kit.Row(Kit.Icon("宝石", 26), slot.Gems).Spaced(0).At(0, 28),
            slot.Threshold.At(0, -32)
        );

    private static Node Buttons(DayBoss screen) =>
        Kit.Row(
                Kit.Secondary("排行", screen.OpenRank),
                Kit.Button("挑战", DayBoss.StartBattle).Sized(240, 84),
                Kit.Secondary("布阵", DayBoss.Buzhen)
            )
            .Spaced(20);
}
