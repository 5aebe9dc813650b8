/*
 * Builds three floor cards and the panel below them, then attaches the manager that drives the
 * cards. On creation the manager asks for the tower's state and locks all the cards; once the
 * current floor is known, it numbers them upwards and sets each one's state. The buttons call the
 * manager's static methods, so they need no reference to it.
 */
namespace Korvun.Client.Screens.Campaign;

/// <summary>The pagoda, with three floors' cards beside it and the record and the buttons below.</summary>
internal static class TowerScene
{
    public const string Backdrop = "tower-backdrop";

    private const float CardWidth = 372;
    private const float StatWidth = CardWidth - 72;

    public static Node Build()
    {
        // Lowest floor first, as the manager counts upwards through them. With floor 5 next they
        // show 4 passed, 5 open and 6 locked; with floor 1 next, 1 is open and 2 and 3 are locked.
        UITowerData[] cards = [FloorCard(0), FloorCard(1), FloorCard(2)];
        // Made before the record because the record's labels are assigned to its properties while
        // that row is being built.
        var climb = UIVipInfo.StartButton(VipContext.INFO_TYPE.冲关排行, "登塔", UITowerMgr.StartFight);
        var record = Kit.Row(
            Kit.Icon("皇冠", 44),
            Kit.Column(
                    Kit.Row(
                        climb.LbTowerUserName = Kit.Heading("", TextSize.Body).Verbatim(),
                        CardParts.Labelled("最高层数", climb.LbTowerRank = Kit.Text().Bold())
                    ),
                    climb.LbTowerDate = Kit.Note()
                )
                .Spaced(0)
                .Aligned(Align.Left)
                .Growing(),
            Kit.Secondary("排行", () => UILoading.LoadScene(SceneNames.TowerRanking)).Small()
        );
        var buttons = Kit.Row(
            FormationScreen.Button().Sized(140, 60),
            climb,
            Kit.Button("每日奖励", UITowerMgr.GetRewardOfDay, ButtonKind.Gold).Sized(160, 60)
        );
        // Reversed for display alone, so that the highest floor stands on top; the array itself
        // keeps its order for the manager.
        var content = Kit.Column(
            Kit.Column(Enumerable.Reverse(cards)).Spaced(22).Aligned(Align.Right).Sized(Kit.BodyWidth).Growing(),
            Kit.Lacquer(record.Sized(560), Kit.Divider(560), buttons).Spaced(6).Sized(Kit.BodyWidth)
        );
        return Kit.Screen("通天塔", HubScene.Open, content, Backdrop).With(new UITowerMgr { UITowers = cards });
    }

    /// <summary>
    /// The details double as the mark of the open state: they and the ribbon they hold vanish
    /// together on a passed or locked floor, leaving the heading with its tick or lock.
    /// </summary>
    private static UITowerData FloorCard(int slot)
    {
        // The condition starts as "无", which stays until a floor brings a condition that the card
        // can read.
        var (level, condition) = (Kit.Stat("主公等级", width: StatWidth), Kit.Stat("限定", "无", StatWidth));
        var (pass, day) = (Kit.Stat("通关点券", width: StatWidth), Kit.Stat("每日点券", width: StatWidth));
        var details = Kit.Column(Kit.Divider(StatWidth), level, condition, pass, day).Spaced(6);
        var (passed, locked) = (State("kit-tick", "已通过"), State("锁定", "未开启"));
        var heading = Kit.Row(
            Kit.Heading("第"),
            Kit.Title("", 44).As(out var number),
            Kit.Heading("层"),
            Kit.Spacer(),
            passed,
            locked
        );
        return Kit.Paper(
                heading.Sized(StatWidth, 52),
                details.Holding(Kit.Ribbon("当前").Anchored(Align.TopRight, 0, 46))
            )
            .Spaced(0)
            .Sized(CardWidth)
            .Named($"Floor{slot}")
            .Add(
                new UITowerData
                {
                    LbTowerFloor = number,
                    LbUnlockLv = level.Label,
                    LbCondition = condition.Label,
                    LbRewardOfPass = pass.Label,
                    LbRewardOfDay = day.Label,
                    ObjPass = passed,
                    ObjUnlock = details,
                    ObjLock = locked,
                }
            );

        static Node State(string icon, string text) => Kit.Price(icon, text).Node;
    }
}
