using Korvun.Client.Battle;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The guards drawn up before their camp, each over what a set of his souls earns.</summary>
internal static class GuardRunScene
{
    public static Node Build()
    {
        var result = ResultSheet.Build("操练结果", "hub-camp", "已攻至第", out var floor);
        var screen = new UIPVE_GetGuard { Report = result.Node, LbReportLevel = floor };
        var guards = Kit.Row(QuestLogic.GuardBonuses.Select(guard => Guard(guard.Key, guard.Value))).Spaced(0);
        var sheet = Kit.Paper(
            Kit.Heading("收服护卫，加固布防", 30),
            Kit.Well(
                Kit.Paragraph(
                    "护卫倒下时会留下魂魄。连续拾取四枚同一种护卫的魂魄，即得防御经验：四枚的品阶之和，再加该护卫的奖励。中途拾到别种，须从头再集。",
                    528
                )
            ),
            Kit.Row(
                    FormationScreen.Button(),
                    UIVipInfo.StartButton(VipContext.INFO_TYPE.征服卫兵, "挑战", screen.StartFight)
                )
                .Spaced(40)
        );
        var content = Kit.Column(Kit.Spacer(), guards, Kit.Space(0, 70), sheet.Spaced(16).Sized(Kit.BodyWidth));
        return Kit.Screen("征服卫兵", ChallengeScreen.QuitFight, content, "camp-backdrop").Holding(result).With(screen);
    }

    private static Node Guard(string kind, int bonus) =>
        Kit.Column(
                Kit.Box(102, 130, TitleArt.Figure(kind, 1.1f).At(0, -60)),
                Kit.Number(kind, TextSize.Small),
                Kit.Chip($"+{bonus}")
            )
            .Spaced(4);
}
