namespace Korvun.Client.Screens.Campaign;

/// <summary>The boss challenge and the gold run: the stage's champion in his lair, over a sheet about the stage.</summary>
internal static class StagedChallengeScene
{
    private const int PreviewCards = 6;
    private const float SheetWidth = 560;

    public static Node Boss()
    {
        var screen = new UIPVE_Boss { Soul = LootSlot.Build(52), LbSoulCount = Kit.Text().FlushLeft().Growing() };
        var start = Kit.Button("挑战", screen.StartFight).WithPrice("黄金", $"{UIPVE_Boss.Fee}").Sized(290, 80);
        var rule = Kit.Row(screen.Soul, screen.LbSoulCount);
        return Build(screen, "魔窟斩将", "boss-backdrop", "赏金", rule, start)
            .Holding(TitleArt.Embers(Canvas.Width, 500).At(0, 160));
    }

    public static Node Gold()
    {
        var screen = new UIPVE_GetMoney();
        var start = UIVipInfo.StartButton(VipContext.INFO_TYPE.智勇夺金, "挑战", screen.StartFight);
        var rule = Kit.Row(
            Kit.Row(Enumerable.Range(0, 4).Select(_ => Kit.Icon("红宝珠", 38))).Spaced(-8),
            Kit.Paragraph("连拾四颗同色宝珠即得一份黄金。每击倒一个敌人，地上的宝珠都会变色。", 420, TextSize.Small)
        );
        return Build(screen, "智勇夺金", "gold-backdrop", "每份", rule, start)
            .Holding(Fx.Twinkle(Palette.Cream, 560, 260).At(0, 130));
    }

    private static Node Build(
        StagedChallenge screen,
        string title,
        string backdrop,
        string rewardWord,
        Node rule,
        IElement start
    )
    {
        screen.UIGuards = [.. Enumerable.Range(0, PreviewCards).Select(_ => CharacterCards.Tile(size: 78).Hidden())];
        var reward = Kit.Price("黄金");
        screen.LbMoneyReward = reward.Label;
        var heading = Kit.Row(
            screen.LbName = Kit.Heading("", 30),
            CardParts.Labelled("开启等级", screen.LbUnlockLv = Kit.Text().Bold()),
            Kit.Spacer(),
            CardParts.Labelled(rewardWord, reward)
        );
        var sheet = Kit.Paper(
            heading.Spaced(16).Sized(SheetWidth),
            Kit.Row(screen.UIGuards).Spaced(3).Sized(SheetWidth, 108),
            Kit.Well(rule.Sized(SheetWidth - 28, 54)),
            Kit.Row(FormationScreen.Button(), start).Spaced(40)
        );
        var tabs = Kit.Tabs(
            Kit.BodyWidth,
            tab => screen.ShowStage((byte)(tab + 1)),
            "第一关",
            "第二关",
            "第三关",
            "第四关"
        );
        var stage = new Node("Stage", screen.Champion.Doll(2.3f).With(screen.Champion).Anchored(Align.Bottom, 0, 26));
        var content = Kit.Column(stage.Growing(), tabs, sheet.Sized(Kit.BodyWidth)).Spaced(0);
        return Kit.Screen(title, ChallengeScreen.QuitFight, content, backdrop).With(screen);
    }
}
